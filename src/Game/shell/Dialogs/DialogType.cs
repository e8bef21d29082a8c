/*
 * Holds the string keys that tie an opening call to a dialog template. DialogController.ShowDialog
 * hands the key to the cache manager first and, when that yields no template, formats it into
 * "Dialogs/{0}" and asks the host's assets for that path. IsDialogShowing and ForceClose compare a
 * key with each dialog's DialogName, so code that opens a dialog and code that checks for it must
 * agree on the string. When neither source has a template, ShowDialog returns without an error
 * line, so a mistyped key shows up only as a dialog that does not appear.
 */
namespace Game.Shell.Dialogs;

/// <summary>The names dialogs are opened under; each is also its template's resource name under "Dialogs/".</summary>
public static class DialogType
{
    public const string QuitDialog = "QuitDialog";
    /// <summary>
    /// Must stay a compile-time constant, because DialogTemplates joins it to "Dialogs/" inside an
    /// attribute; the result, "Dialogs/Toast", equals the path ShowDialog formats.
    /// </summary>
    public const string Toast = "Toast";
    public const string DarkTransferDialog = "DarkTransferDialog";
    public const string RateUsDialog = "RateUsDialog";
    public const string RateUsFor5StarDialog = "RateUsFor5StarDialog";
    public const string SelectPlayerDialog = "SelectPlayerDialog";
    public const string BountyDialog = "BountyDialog";
    public const string PauseDialog = "PauseDialog";
    public const string SupplySelectDialog = "SupplySelectDialog";
    public const string EvilSupplyDialog = "EvilSupplyDialog";
    public const string SettingDialog = "SettingDialog";
    public const string EnterLastGame = "EnterLastGame";
    public const string AddHpDialog = "AddHpDialog";
    public const string GameAddHpDialog = "GameAddHpDialog";
    public const string SelectSkillDialog = "SelectSkillDialog";
    public const string ShopSkillDialog = "ShopSkillDialog";
    public const string ShopDialog = "ShopDialog";
    public const string VideoPropDialog = "VideoPropDialog";
    public const string VideoBoxDialog = "VideoBoxDialog";
    public const string HomeVideoBoxDialog = "HomeVideoBoxDialog";
    public const string BoxSpeedUpDialog = "BoxSpeedUpDialog";
    public const string BoxRewardDialog = "BoxRewardDialog";
    public const string DirectlyOpenDialog = "DirectlyOpenDialog";
    public const string UnlockPropDialog = "UnlockPropDialog";
    public const string BoxUnlockDialog = "BoxUnlockDialog";
    public const string BoxFullDialog = "BoxFullDialog";
    public const string StoryDialog = "StoryDialog";
    public const string NewMissionDialog = "NewMissionDialog";
    public const string LevelClearDialog = "LevelClearDialog";
    public const string LevelClearAnimDialog = "LevelClearAnimDialog";
    public const string LevelFinishDialog = "LevelFinishDialog";
    public const string LevelFinishTargetDialog = "LevelFinishTargetDialog";
    public const string SelectRewardDialog = "SelectRewardDialog";
    public const string SelectRewardClaimDialog = "SelectRewardClaimDialog";
    public const string BusinessmanDialog = "BusinessmanDialog";
    public const string LoserDialog = "LoserDialog";
    public const string ClearBoxRewardDialog = "ClearBoxRewardDialog";
    public const string CountDownDialog = "CountDownDialog";
    public const string BuyStrengthDialog = "BuyStrengthDialog";
    public const string SelectChapterDialog = "SelectChapterDialog";
    public const string TalentShowView = "TalentShowView";
    public const string SelectTerrainDialog = "SelectTerrainDialog";
    public const string SelectTalentEndDialog = "SelectTalentEndDialog";
    public const string EquipmentDialog = "EquipmentDialog";
    public const string ChoiceEquipmentDialog = "ChoiceEquipmentDialog";
    /// <summary>
    /// The value orders the words differently from the constant, so the path looked up is
    /// "Dialogs/EquipmentFuseDialog"; a key typed from the constant's name would not match it.
    /// </summary>
    public const string FuseEquipmentDialog = "EquipmentFuseDialog";
    public const string HpUIView = "HpUIView";
    public const string SkillTipDialog = "SkillTipUIView";
    public const string NotificationGuideDialog = "NotificationGuideDialog";
    public const string TransFlowAdListDialog = "TransFlowAdListDialog";
    /// <summary>
    /// The value has no "Dialog" ending and its spelling is part of the key: the lookup path is
    /// "Dialogs/TrfInterstialAd".
    /// </summary>
    public const string TrfInterstialAdDialog = "TrfInterstialAd";
    public const string BackHomeDialog = "BackHomeDialog";
    public const string LevelStartAnimDialog = "LevelStartAnimDialog";
}
