using Engine;
using Engine.UI;
using Game.Core.Data;
using Game.Hero.Skills;
using Game.Shell.Localization;
using Text = Engine.UI.Text;

namespace Game.Hero.Dialogs;

/// <summary>One card of the level-skill offer: the skill's badge, name and short text, a video mark for a video-only skill; pressing it picks the skill.</summary>
public sealed class SelectRewardItem : Behaviour
{
    public Image? icon;
    public Text? tapText;
    public Text? nameText;
    public Text? introText;
    public GameObject? videoMark;

    /// <summary>The card's frame, tinted by the skill's kind.</summary>
    public Image? frame;
    public Button? button;

    public int id;
    public bool isAdReward;
    public LevelSkillModel? levelSkillModel;

    public void Init(int index, bool adReward, Action<SelectRewardItem>? onClick, LevelSkillModel row)
    {
        id = index;
        isAdReward = adReward;
        levelSkillModel = row;
        if (icon is not null)
            icon.Sprite = LevelSkillArt.Icon(row);
        if (tapText is not null)
            tapText.Value = "";
        if (nameText is not null)
            nameText.Value = LocalizedText.Text(row.name ?? "");
        if (introText is not null)
            introText.Value = LocalizedText.Text(row.intro ?? "");
        videoMark?.SetActive(row.rewardStatus == SkillRewardStatus.Video);
        if (frame is not null)
            frame.Color = LevelSkillArt.KindColour(row.type);
        Unbind();
        if (onClick is not null)
            Bind(button, () => onClick(this));
    }
}
