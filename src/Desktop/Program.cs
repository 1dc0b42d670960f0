namespace Homeroom.Desktop;

static class Program
{
    static int Main() => 0; // TODO: open the window and run the game.
}
