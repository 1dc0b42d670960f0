namespace Homeroom.Game;

/// <summary>On a body's mesh: tells its character whether a camera has it in view. Swimmers always count as seen.</summary>
public sealed class IsRendered : Component
{
    Character? root;

    /// <summary>The flag is cleared only after every character has read it.</summary>
    protected override int RunOrder => 1;

    protected override void OnFrame()
    {
        root ??= Object.GetAbove<Character>();
        root?.isRendere = root.state == st.toSwimmingClub;
    }

    protected override void OnSeen() => root?.isRendere = true;
}
