namespace Homeroom.Game;

/// <summary>Darkens the picture while the game is over, and sets the onlookers going again when the player is revived.</summary>
public sealed class GameOverScreen(SceneObject veil) : Component
{
    protected override void OnAfterFrame()
    {
        if (veil.Active == Main.isGameOver)
            return;
        veil.Active = Main.isGameOver;
        if (Main.isGameOver)
            return;
        foreach (Character onlooker in Main.chcc)
            onlooker.CarryOnAfterRevival();
    }
}
