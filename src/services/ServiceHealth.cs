namespace Tumblewick.Services;

public enum ServiceHealth
{
    Working,

    /// <summary>Answers every request with its kind of refusal.</summary>
    Failing,

    Silent,
}
