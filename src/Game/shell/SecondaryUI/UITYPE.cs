namespace Game.Shell.SecondaryUI;

/// <summary>The screens the secondary interface system can open.</summary>
public enum UITYPE
{
    NONE = 0,
    LOADING = 1,
    GAMEMAIN = 2,
    PROMPT = 3,
}
