/*
 * The reason a store listener receives when initialization fails.
 */
namespace Quarnell.Engine;

public enum StoreFailure
{
    Unreachable,
}
