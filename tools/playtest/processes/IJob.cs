namespace Tumblewick.Playtest;

/// <summary>Work for a process of its own. A job and its result both travel as JSON, so make them plain records.</summary>
internal interface IJob
{
    object Run();
}

/// <inheritdoc/>
internal interface IJob<out TResult> : IJob where TResult : notnull
{
    new TResult Run();

    object IJob.Run() => Run();
}
