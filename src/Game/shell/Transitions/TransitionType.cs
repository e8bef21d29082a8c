namespace Game.Shell.Transitions;

/// <summary>The kinds of full-screen transition.</summary>
public enum TransitionType
{
    Blind = 0,
    Flash = 1,
    Game = 2,
}
