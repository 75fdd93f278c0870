/*
 * Runs the desktop game and turns the outcome into an exit code: 0 after quitting or when the
 * options call for no run, 1 on a StartupException.
 */
using Tumblewick.Content;
using Tumblewick.Desktop;
using Tumblewick.Services;

try
{
    WarmUp.Begin();
    if (Options.Read(args) is not { } options) return 0;
    using var host = new DesktopHost(options);
    TumblewickApp.Launch(new LocalServices(App.DataFolder, new StandInScreens()));
    host.RunUntilQuit();
    return 0;
}
catch (StartupException problem)
{
    Console.Error.WriteLine(problem.Message);
    return 1;
}
