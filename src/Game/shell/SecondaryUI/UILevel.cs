namespace Game.Shell.SecondaryUI;

/// <summary>Which of the two canvases a screen opens on.</summary>
public enum UILevel
{
    Normal = 0,
    System = 1,
}
