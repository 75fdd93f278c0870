/*
 * Gives the signal that carries a bool its own type name.
 */
namespace Quarnell.Blocks.CommonUtils;

public sealed class BoolEvent : Signal<bool>;
