namespace Tumblewick.Headless;
public sealed class HeadlessHost;
