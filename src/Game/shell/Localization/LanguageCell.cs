using Engine.UI;
using Quellin.List;
using Text = Engine.UI.Text;

namespace Game.Shell.Localization;

/// <summary>One language in the list: its own name on a background that marks the current language.</summary>
public sealed class LanguageCell : ListCell<string>
{
    public Text? text;
    public Image? bgImage;
    public Action? onClickEvent;

    public void Setup(Sprite? background, Action? onClick)
    {
        if (bgImage is not null)
            bgImage.Sprite = background;
        onClickEvent = onClick;
    }

    public override void SetData(string data)
    {
        if (text is not null)
            text.Value = LanguageManager.Instance.GetDisplayLang(data) ?? data;
    }

    public void OnClickEvent() => onClickEvent?.Invoke();
}
