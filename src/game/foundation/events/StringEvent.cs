/*
 * Gives the signal that carries a string its own type name.
 */
namespace Quarnell.Blocks.CommonUtils;

public sealed class StringEvent : Signal<string>;
