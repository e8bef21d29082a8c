using System.Globalization;
using Engine.UI;
using Game.Shell.Dialogs;
using Game.Shell.Localization;

namespace Game.Meta.UserLevel;

/// <summary>Tells the player their account went up a level and how many points it took; OK closes it.</summary>
public sealed class UserLevelUpDialog : DialogBase<UserLevelUpDialogContext>
{
    public const string UserLevelUpDialogName = "UserLevelUpDialog";

    /// <summary>The points gained, taken from the context.</summary>
    public int addUserExp;

    public Text? levelText;
    public Text? expText;

    /// <summary>The bar's fill, stretched to the share of the next level already gathered.</summary>
    public RectTransform? progressFill;

    public float progressWidth;

    public override void SetContext(DialogContext? context)
    {
        base.SetContext(context);
        addUserExp = selfContext?.AddUserExp ?? 0;
        ShowLevel(UserLevelManager.Instance);
    }

    private void ShowLevel(UserLevelManager manager)
    {
        if (levelText is not null)
            levelText.Value = LocalizedText.Format(LocalizedConstant.other_level, manager.Level);
        if (expText is not null)
            expText.Value = "+" + addUserExp.ToString(CultureInfo.InvariantCulture);
        if (progressFill is not null)
        {
            var share = manager.NeedExp > 0 ? Math.Clamp(manager.Exp / (float)manager.NeedExp, 0f, 1f) : 1f;
            progressFill.SizeDelta = new System.Numerics.Vector2(progressWidth * share, progressFill.SizeDelta.Y);
        }
    }
}
