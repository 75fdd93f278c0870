/*
 * Gives the signal that carries an int its own type name.
 */
namespace Quarnell.Blocks.CommonUtils;

public sealed class IntEvent : Signal<int>;
