namespace Tumblewick.Headless;

/// <summary>A way to play one side. It is asked ten times a second, about as often as a person changes their mind.</summary>
public interface IPlayerScript
{
    Steering Decide(in PitchView pitch, Steering held);
}
