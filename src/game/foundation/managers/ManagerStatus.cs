/*
 * What a manager reports to the bootstrapper: WaitForMe when starting, Done when set up.
 */
namespace Quarnell.Blocks.Bootstrap;

public enum ManagerStatus
{
    None,
    WaitForMe,
    Done,
}
