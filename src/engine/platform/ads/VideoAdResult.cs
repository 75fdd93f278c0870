/*
 * Tells a listener how a video ended; Failed is zero, hence the default value.
 */
namespace Quarnell.Engine;

public enum VideoAdResult
{
    Failed,
    Skipped,
    Finished,
}
