using System.Numerics;
using Engine;
using Engine.UI;
using Game.Core.Data;

namespace Game.Meta.PreLevel;

/// <summary>The hint that points a hand at one item card; tapping it marks the card. Placing it records hint 2 as shown.</summary>
public sealed class SelectSkillGuide : Behaviour
{
    public const int GuideId = 2;

    /// <summary>The hand sits up and to the left of the card it points at.</summary>
    public static readonly Vector3 HandOffset = new(-564f, 416f, 0f);

    public Button? guideButton;
    public GameObject? hand;
    public SelectSkillItem? selectItem;

    protected override void Awake() => Bind(guideButton, OnGuideClick);

    public void Init(SelectSkillItem card)
    {
        selectItem = card;
        var at = card.Transform.Position;
        if (guideButton is not null)
            guideButton.Transform.Position = at;
        if (hand is not null)
        {
            hand.Transform.Position = at;
            hand.Transform.LocalPosition += HandOffset;
        }
        GuideManager.SaveGuide(GuideId);
    }

    public void OnGuideClick()
    {
        selectItem?.OnSelectClick();
        GameObject.SetActive(false);
    }

    public void Dispose() => Unbind();
}
