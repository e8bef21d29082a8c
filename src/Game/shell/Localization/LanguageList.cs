using Engine.UI;
using Quellin.List;

namespace Game.Shell.Localization;

/// <summary>The ten languages, one a row; a tap selects one and closes the list's dialog.</summary>
public sealed class LanguageList : ListLeader<LanguageContainer, LanguageCell, string>
{
    public VerticalLayoutGroup? layout;

    /// <summary>Backgrounds: 0 for a language that is not current, 1 for the current one.</summary>
    public Sprite?[] cellBgSprites = new Sprite?[2];

    public Action? closeCallback;

    public override float CellHeight => cellHeight + (layout?.Spacing ?? 0f);

    public override float CellWidth => cellWidth;

    public override int CellColumnCount => 1;

    public void Setup(Action? close) => closeCallback = close;

    public override void GetModels() => models = new List<string>(LanguageManager.Instance.ConfigLanguage);

    public override void ElementInit(LanguageContainer container, string data, int index)
    {
        var cell = container.Element;
        if (cell is not null)
        {
            var current = LanguageManager.Instance.CheckSelectLang(data);
            cell.Setup(cellBgSprites.ElementAtOrDefault(current ? 1 : 0), () =>
            {
                LanguageManager.Instance.SelectLang(data);
                closeCallback?.Invoke();
            });
        }
        base.ElementInit(container, data, index);
    }
}
