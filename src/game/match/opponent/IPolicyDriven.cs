namespace Quarnell.Tumblewick;

/// <summary>The component of a character through which a trained policy plays it.</summary>
public interface IPolicyDriven
{
    string? PolicyName { get; }
}
