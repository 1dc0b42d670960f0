using Homeroom.Content;
using Homeroom.Game;

namespace Homeroom.Desktop;

static class Program
{
    const int FatalError = 1;
    const int FolderInUse = 3;

    static int Main()
    {
        Device device = ThisMachine.Describe();
        // A second copy would write over the first one's saves, and the first over the second's.
        if (FolderLock.Take(device.DataFolder) == FolderClaim.InUse)
        {
            Console.Error.WriteLine($"Homeroom is already running with its saves in {device.DataFolder}; this copy stops.");
            return FolderInUse;
        }
        using var journal = new Journal(device.DataFolder);
        try
        {
            Play(device);
            return 0;
        }
        catch (NoDisplayException error)
        {
            Console.Error.WriteLine(error.Message);
            return DisplayCheck.ExitCode;
        }
        catch (Exception error)
        {
            Console.Error.WriteLine(journal.ReportFatal(error));
            return FatalError;
        }
    }

    static void Play(Device device)
    {
        Precompiler.Start();
        Engine.Start(device);
        // The settings are read, or written with their defaults the first time, while the window opens.
        Task<Settings> settings = Task.Run(() => Settings.Current);
        using var window = new GameWindow(paced: true, fitted: true, sized: () =>
        {
            Settings chosen = settings.GetAwaiter().GetResult();
            Screen.Resize(chosen.WindowWidth, chosen.WindowHeight);
        });
        if (!Typefaces.HasCjk)
            Console.Error.WriteLine(Typefaces.MissingFontAdvice);
        Catalogue.Install();
        Scene.LoadNow(Catalogue.FirstScene);
        // The first frame builds the game's scene, and the window should not stay black meanwhile.
        window.Show();
        GameLoop.Run(window);
    }
}
