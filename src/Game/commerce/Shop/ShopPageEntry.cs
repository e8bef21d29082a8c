using Engine;
using Engine.UI;

namespace Game.Commerce.Shop;

/// <summary>The shop tab's button: opens the shop on its gem page, as the gem counter's plus does.</summary>
public sealed class ShopPageEntry : Behaviour
{
    public const int GemsPage = 1;
    public const int ActionId = 5;

    public Button? openButton;

    protected override void Awake() => Bind(openButton, OnOpenClick);

    public void OnOpenClick() => ShopDialog.ShowBehindDarkTransfer(GemsPage, ActionId);
}
