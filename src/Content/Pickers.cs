/*
 * Connects the canvas's buttons and labels to the components that act on them. Attach makes one
 * holder object, adds the managers to it, gives them the texts they write to and subscribes their
 * methods to the buttons. Looks, title options and screen notices have a helper each, while the
 * weather is wired in Attach itself. Call it once for a canvas: a second call would add another
 * set of managers and listeners.
 */
using Homeroom.Content.Panels;

namespace Homeroom.Content;

/// <summary>Puts the game's pickers and switches behind the canvas's controls.</summary>
static class Pickers
{
    public static void Attach(GameCanvas canvas)
    {
        var holder = new SceneObject("Pickers");
        AttachLooks(holder, canvas.Pickers.Looks);
        AttachOptions(holder, canvas.Pickers);
        AttachScreenNotices(holder, canvas.Root);

        WeatherManager weather = holder.Add(new WeatherManager { WeatherText = canvas.Travel.Weather.Value });
        canvas.Travel.Weather.Back.AddListener(weather.LeftWeather);
        canvas.Travel.Weather.Next.AddListener(weather.RightWeather);
    }

    static void AttachLooks(SceneObject holder, IReadOnlyDictionary<string, Stepper> looks)
    {
        // The labels are keyed by the same names that the listeners below pass on, so a change
        // finds its own label.
        var ornaments = holder.Add(new OrnamentManager { Labels = looks.ToDictionary(look => look.Key, look => look.Value.Value) });
        foreach ((string name, Stepper stepper) in looks)
        {
            // The loop gives each pass its own name, so each listener keeps the one it was made
            // with.
            stepper.Back.AddListener(() => ornaments.ChangeOrnamentLeft(name));
            stepper.Next.AddListener(() => ornaments.ChangeOrnamentRight(name));
        }
    }

    static void AttachOptions(SceneObject holder, TitlePickers options)
    {
        GameModeManager mode = holder.Add(new GameModeManager { ModeNameText = options.Mode.Value, PlayButton = options.Play });
        // Both arrows call the same method, so the direction pressed makes no difference to the
        // mode.
        options.Mode.Back.AddListener(mode.ChangeMode);
        options.Mode.Next.AddListener(mode.ChangeMode);

        (UiButton left, UiText label, UiButton right) = options.Population;
        // This component is handed the buttons themselves, so no listeners are added for them
        // here.
        holder.Add(new characterchange { text = label, LeftButton = left, RightButton = right });
        AddCount count = holder.Add<AddCount>();
        options.Fewer.AddListener(count.Subtract);
        options.More.AddListener(count.Add);

        // Unlike the managers, this one sits on the quit button's own object.
        options.Quit.Object.Add(new ButtonMgr { name = ButtonMgr.BTN.EXIT });
    }

    static void AttachScreenNotices(SceneObject holder, SceneObject canvas)
    {
        Report(HudButton.Settings, holder.Add<changestate2>().Changestate2);
        Report(HudButton.Missions, holder.Add<changestate3>().Changestate3);
        Report(HudButton.Phone, holder.Add<changestate4>().Changestate4);
        Report(HudButton.Travel, holder.Add<changestate5>().Changestate5);

        // The D format writes the button's number, so a value of 3 looks for "Game/Button3". A
        // missing child is skipped, though its component has been added to the holder by then.
        void Report(HudButton button, Action notice) => canvas.Child($"Game/Button{button:D}")?.Require<UiButton>().AddListener(notice);
    }
}
