using Homeroom.Game;
using static Homeroom.Harness.RealGame;
using static Homeroom.Platform.PadButton;

namespace Homeroom.Dev;

/// <summary>
/// What a newcomer reads about things: the pick-up, theft, item, gift and café words, the keys of the chat and ghost cards, and where
/// the weapon stall's weapon lands, at the stall and when its card is taken further on. In Japanese and in the second text set.
/// </summary>
static class WordsTour
{
    [Tour("words")]
    static void Run(string folder)
    {
        foreach (SystemLanguage language in (SystemLanguage[])[SystemLanguage.Japanese, SystemLanguage.English])
        {
            string tag = $"{language}".ToLowerInvariant();
            using (var stage = new Rehearsal(language))
            {
                void Shoot(string name, float turn, float after = 0.8f)
                {
                    Orbit.horizontalAngle = ThePlayer.Object.Angles.Y + turn;
                    stage.Game.Seconds(after);
                    stage.Game.Picture().Save(folder, $"words-{tag}-{name}");
                }

                stage.Lay("Pistol");
                Shoot("pick-up", turn: 30);
                stage.Clear();
                stage.Hand("foods/Hambuger");
                stage.Press(A);
                Shoot("item-window", turn: 150);
                stage.Press(B);
                stage.Call(Manager.leaders[(int)Club.Tennis]);
                stage.Press(A);
                Shoot("give", turn: 0);
                stage.Clear();
                Character guest = stage.SeatCafeGuest(17);
                stage.WalkUpToGuest(guest);
                stage.Press(B);
                Shoot("cafe-order", turn: 120, after: 0.3f);

                stage.Clear();
                Manager.env1.chatOnOff = true;
                Manager.setButton();
                stage.Game.Click(HudButton.Chat);
                Shoot("chat", turn: 0);
                stage.Game.Click(HudButton.Ghosts);
                Shoot("ghosts", turn: 0);
                stage.Game.Click(HudButton.Ghosts);
            }

            // The weapon stall, walked into from the front as a newcomer does, and its offer taken.
            using GameSession game = Play(new() { Language = language });
            getweapon stall = Scene.All<getweapon>()[0];
            game.Click(TravelButton.Gate);
            game.Seconds(0.2f);
            // The stall faces the way a newcomer comes from: its sign stands behind the case.
            Vector3 centre = stall.Object.Require<Collider>().Bounds.Centre.Flat;
            Vector3 start = centre + stall.Object.Forward.Flat * 4;
            game.DropPlayerAt(start, Quaternion.Looking((centre - start).Flat).Angles.Y);
            game.Seconds(0.3f);
            game.LeftStick(0, 0.6f);
            game.Until(() => stall.rewardpanel.Active, within: 4);
            game.LeftStick(0, 0);
            game.Seconds(0.3f);
            game.Press(Key.E);
            game.Seconds(1.5f);
            game.Picture().Save(folder, $"words-{tag}-weapon-drop");

            // Its card stays open as she walks on down the pavement, and is taken there.
            stall.rewardgift.Active = true;
            game.DropPlayerAt(start, Quaternion.Looking((centre - start).Flat).Angles.Y);
            game.Seconds(0.3f);
            game.LeftStick(0, 0.6f);
            game.Until(() => stall.rewardpanel.Active, within: 4);
            game.LeftStick(0, 0);
            if (Navigation.Sample(centre + new Vector3(0, 0, -14), 2, out Vector3 onward))
                game.RunTo(onward);
            game.Press(Key.E);
            game.Seconds(1.5f);
            game.Picture().Save(folder, $"words-{tag}-weapon-drop-walked-on");
        }
    }
}
