using Engine;
using Engine.UI;
using Game.Hero.Buffs;
using Model;
using Text = Engine.UI.Text;

namespace Game.Hero.Dialogs;

/// <summary>A plain buff card of the level-up family: the buff's name over its badge; pressing it gives the buff to the hero.</summary>
public sealed class BuffSelectItem : Behaviour
{
    public const string TextChild = "Text", IconChild = "ico";

    public BuffModel? buffModel;
    public Text? des;
    public Image? icon;
    public Button? button;
    public BuffSelectOverView? overView;

    protected override void Awake()
    {
        des = Named<Text>(TextChild);
        icon = Named<Image>(IconChild);
        button = GetComponent<Button>();
        overView = GetComponentInParent<BuffSelectOverView>();
        Bind(button, AddBuffSelectListener);
    }

    public void SetContent(BuffModel row)
    {
        buffModel = row;
        if (des is not null)
            des.Value = row.name ?? "";
        if (icon is not null && SupplyArt.BuffIcon(row) is { } sprite)
            icon.Sprite = sprite;
    }

    public void BanButton()
    {
        if (button is not null)
            button.Interactable = false;
    }

    /// <summary>The card's buff goes to the level's hero.</summary>
    public void AddBuffSelectListener()
    {
        if (buffModel is not null && IHeroRoom.Current?.player is { } hero)
            BuffManager.Instance.UseBuff(buffModel.id, hero, 1);
    }

    // The card's pieces are found by their names below it.
    private T? Named<T>(string name) where T : Component
    {
        var found = new List<T>();
        GetComponentsInChildren(found, true);
        return found.Find(c => c.GameObject.Name == name);
    }
}
