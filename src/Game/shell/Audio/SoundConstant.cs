/*
 * Names the clips that calling code hands to AudioController, which uses each name both to look
 * the clip up and as its cache key. Cache keys are compared ordinally, so case and underscores
 * count, and a lookup that returns null plays nothing. The compiler copies constants into the code
 * that uses them, so a changed value reaches another assembly only when that one is rebuilt.
 */
namespace Game.Shell.Audio;

/// <summary>The names of the clips played from code; a clip is the resource "Sounds/{name}".</summary>
public static class SoundConstant
{
    public const string BGM_HOME = "BGM_Home";
    public const string BGM_GAME = "BGM_Game";
    /// <summary>
    /// AnimatedButton plays this on release, ButtonDownEffect on press.
    /// </summary>
    public const string Button_Click = "Button_Click";
    public const string Button_UnClickable = "Button_UnClickable";
    public const string Dialog_Open = "Dialog_Open";
    /// <summary>
    /// Replaces Button_Click on an AnimatedButton whose isClose is set.
    /// </summary>
    public const string Dialog_Close = "Dialog_Close";
    public const string Diamond_Collect = "Diamond_Collect";
    public const string Coin_Collect = "Coin_Collect";
    public const string Game_Win = "Game_Win";
    public const string Game_Win_Get_Item = "Game_Win_Get_Item";
    public const string Game_Lose = "Game_Lose";
    public const string Chest_Appear = "Chest_Appear";
    public const string Chest_Knock = "Chest_Knock";
    public const string Chest_Open = "Chest_Open";
    public const string Chest_Card_Fly = "Chest_Card_Fly";
    public const string Monster_Attack_Arrow = "Monster_Attack_Arrow";
    public const string Monster_Attack_Arrow_Hit = "Monster_Attack_Arrow_Hit";
    public const string Monster_Drop_Coin = "Monster_Drop_Coin";
    public const string Monster_DogBarking = "Monster_DogBarking";
    public const string Common_Bomb = "Common_Bomb";
    public const string Common_Smoke_Shell = "Common_Smoke_Shell";
    public const string Common_Smoke_Bomb = "Common_Smoke_Bomb";
    public const string Common_Transfer = "Common_Transfer";
    public const string Common_IceThaw = "Common_IceThaw";
    public const string Common_IceExplode = "Common_IceExplode";
    public const string Common_Task_Complete = "Common_Task_Complete";
    public const string Player_Add_Hp = "Player_Add_Hp";
    public const string Player_After_Collect = "Player_After_Collect";
    public const string Player_Attack_Knife = "Player_Attack_Knife";
    public const string Player_Collect_Coin = "Player_Collect_Coin";
    public const string Player_Click_Ground = "Player_Click_Ground";
    public const string Player_Collect_Object = "Player_Collect_Object";
    public const string Player_Special_Power = "Player_Special_Power";
    /// <summary>
    /// A stem, not a whole clip name: SoundExtensions.FootstepName appends 0 and the index, so 3
    /// gives "Player_Footstep03".
    /// </summary>
    public const string Player_Footstep = "Player_Footstep";
}
