namespace Tumblewick.Content;

/// <summary>Where every host enters the game.</summary>
public static class TumblewickApp
{
    public static void Launch() => Alerts.Install(AlertDialog.Build);
}
