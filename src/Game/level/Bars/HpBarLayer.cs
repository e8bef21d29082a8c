using Engine;
using Game.Core.Framework;
using Game.Map.Characters;
using Quellin;

namespace Game.Level;

/// <summary>The level's layer of health bars: every character that announces its health gets a bar that follows it.</summary>
public sealed class HpBarLayer : Behaviour
{
    public const string BarPath = "View/UIView/UIHPBar";

    protected override void Awake() => BindWhileEnabled(Event<CharacterData, CharacterBase>.Channel((int)GameEventIDs.REG_HP), Add);

    /// <summary>A bar for the character, with its number shown on the hero's.</summary>
    public void Add(CharacterData data, CharacterBase character) =>
        Resources.Instantiate(BarPath, Transform)?.GetComponent<UIHPBar>()?.Init(data, character, character.side == SIDE.PLAYER);
}
