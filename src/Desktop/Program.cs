using Homeroom.Content;
using Homeroom.Game;

namespace Homeroom.Desktop;

static class Program
{
    const int FatalError = 1;

    static int Main()
    {
        Device device = ThisMachine.Describe();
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
        Engine.Start(device);
        Screen.Resize(Settings.Current.WindowWidth, Settings.Current.WindowHeight);
        using var window = new GameWindow(paced: true);
        if (!Typefaces.HasCjk)
            Console.Error.WriteLine(Typefaces.MissingFontAdvice);
        Catalogue.Install();
        Scene.LoadNow(Catalogue.FirstScene);
        GameLoop.Run(window);
    }
}
