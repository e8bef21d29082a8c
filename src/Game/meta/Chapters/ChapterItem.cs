/*
 * Fills one chapter card in the carousel and scales it. SelectChapterDialog calls SetContent on
 * each card it creates, then reads IsPass and ChapterModel back when the card's chapter is chosen.
 * SetSize works apart from that content and touches only the root's scale.
 */
using System.Globalization;
using System.Numerics;
using Engine;
using Engine.UI;
using Game.Core.Data;
using Game.Shell.Localization;
using Text = Engine.UI.Text;

namespace Game.Meta.Chapters;

/// <summary>One chapter's card in the carousel: its picture (grey while the chapter is out of reach), length and description.</summary>
public sealed class ChapterItem : Behaviour
{
    public const string LengthKey = "chapter_length";
    public const string IconPrefix = "Chapter/chapter_";
    public const string GreyPrefix = "Chapter/gray_";

    public Text? chapterLen;
    public Text? chapterDes;
    public Transform? root;
    public Image? lockImage;
    public Image? icon;
    public Image? greyImg;
    public ChapterModel? chapterModel;

    public ChapterModel? ChapterModel => chapterModel;

    public bool IsPass { get; private set; }

    public void SetContent(ChapterModel row, bool passed)
    {
        // A reached chapter only loses its lock here; its two pictures keep the active state they
        // came with. Otherwise the grey picture replaces the icon.
        if (passed)
            lockImage?.GameObject.SetActive(false);
        else
        {
            greyImg?.GameObject.SetActive(true);
            icon?.GameObject.SetActive(false);
        }
        IsPass = passed;
        // Index 3 gives "Chapter/chapter_3" and "Chapter/gray_3"; the invariant culture keeps
        // these paths the same in every locale.
        var index = row.index.ToString(CultureInfo.InvariantCulture);
        if (icon is not null)
            icon.Sprite = ChapterCardArt.Find(IconPrefix + index);
        if (greyImg is not null)
            greyImg.Sprite = ChapterCardArt.Find(GreyPrefix + index);
        if (chapterLen is not null)
            chapterLen.Value = LocalizedText.Format(LengthKey, row.RoomCount);
        if (chapterDes is not null)
            chapterDes.Value = row.describe ?? "";
        chapterModel = row;
    }

    public void SetSize(float size)
    {
        if (root is not null)
            root.LocalScale = new Vector3(Math.Clamp(size, 0f, 1f));
    }
}
