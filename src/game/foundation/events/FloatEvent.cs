/*
 * Gives the signal that carries a float its own type name.
 */
namespace Quarnell.Blocks.CommonUtils;

public sealed class FloatEvent : Signal<float>;
