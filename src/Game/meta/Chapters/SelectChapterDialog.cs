/*
 * Runs the chapter carousel, from building its cards to storing the choice. SetContext hides the
 * title and the enter button, creates the cards and hooks up the slider. From then on the
 * CHANGECHAPTERINDEX event drives OnChapterIndexChanged, which swaps the title and shows the
 * button if that chapter is reached. OnEnterClick saves the slider's index, posts two events and
 * closes.
 */
using Engine;
using Engine.Tweens;
using Engine.UI;
using Game.Core.Data;
using Game.Core.Framework;
using Game.Core.Framework.Storage;
using Game.Shell.Dialogs;
using Text = Engine.UI.Text;

namespace Game.Meta.Chapters;

/// <summary>
/// The chapter carousel: a swipeable row of chapter cards, the centred chapter's name above it and an enter
/// button for a chapter within reach, which stores the chapter and announces the choice.
/// </summary>
public sealed class SelectChapterDialog : DialogBase<SelectChapterDialogContext>
{
    public Template? itemTemplate;
    public Template? empty;
    public Text? chapterName;
    public RectTransform? content;
    public Button? enterButton;
    public Button? backButton;
    public ScrollRect? scrollRect;
    public SliderVec2? vec2;
    public Transform? titleBG;
    /// <summary>
    /// Holds the cards in row order without the two spacers, so chapter k is at k - 1.
    /// </summary>
    public List<ChapterItem> chapterItems = new();

    public override void SetContext(DialogContext? context)
    {
        base.SetContext(context);
        if (titleBG is not null)
            titleBG.LocalScale = System.Numerics.Vector3.Zero;
        Bind(backButton, OnBackClick);
        Bind(enterButton, OnEnterClick);
        if (enterButton is not null)
            enterButton.Transform.LocalScale = System.Numerics.Vector3.Zero;
        CreateChapterItems();
        if (vec2 is not null)
        {
            vec2.onBeginDragAction = OnSliderBeginDrag;
            vec2.OnInitialized = OnSliderInitialized;
        }
    }

    /// <summary>A chapter counts as passed, and may be entered, once its first level is within reach.</summary>
    public static bool IsReached(int position) => GameData.MaxPassedLevel + 1 > position * ChapterManager.LevelsPerChapter;

    public void OnChapterIndexChanged(int k)
    {
        // The event counts chapters from 1, so 0 or a number past the last card is ignored.
        if (k < 1 || k > chapterItems.Count || titleBG is null || enterButton is null)
            return;
        var card = chapterItems[k - 1];
        var passed = card.IsPass;
        NewSequence()
            .Append(titleBG.ScaleTo(0f, 0.3f))
            .AppendCallback(() =>
            {
                // The name changes while the title is at scale zero, so the swap is not seen.
                if (chapterName is not null)
                    chapterName.Value = card.ChapterModel?.name ?? "";
                // Undoes the disabling from OnSliderBeginDrag, but only for a reached chapter; for
                // others the button also shrinks to nothing.
                enterButton.Enabled = passed;
            })
            .Append(enterButton.Transform.ScaleTo(passed ? 1f : 0f, 0.2f))
            .Append(titleBG.ScaleTo(1f, 0.3f));
    }

    public void OnEnterClick()
    {
        // Stops a second tap from storing and announcing again while the dialog closes.
        if (IsClosing || vec2 is null)
            return;
        // Stored before the events go out, so a listener that reads the key finds the new chapter.
        CPlayerPrefs.SetInt(PrefKeys.CURRENT_CHAPTER_INDEX, vec2.CurIndex);
        CPlayerPrefs.Save();
        Quellin.Event.Post((int)GameEventIDs.CHANGE_CURRENT_CHAPTER);
        Quellin.Event.Post((int)GameEventIDs.SHOWCHAPTERINFO);
        Close(true);
    }

    public void OnBackClick() => Close(true);

    protected override void Awake()
    {
        base.Awake();
        BindWhileEnabled(Quellin.Event<int>.Channel((int)GameEventIDs.CHANGECHAPTERINDEX), OnChapterIndexChanged);
    }

    /// <summary>A spacer, a card per chapter filled with its row, a spacer.</summary>
    private void CreateChapterItems()
    {
        if (content is null || itemTemplate is null || empty is null)
            return;
        GameObject.Instantiate(empty, content);
        var rows = ChapterManager.Instance.ChapterModels;
        for (var i = 0; i < rows.Count; i++)
        {
            var card = GameObject.Instantiate(itemTemplate, content).GetComponent<ChapterItem>()!;
            // IsReached takes the position from 0, so the first chapter is open with no level
            // passed. With 30 levels to a chapter, position 1 would need level 30 passed.
            card.SetContent(rows[i], IsReached(i));
            chapterItems.Add(card);
        }
        GameObject.Instantiate(empty, content);
    }

    private void OnSliderBeginDrag()
    {
        // Keeps a tap during a swipe from entering a chapter; the callback in
        // OnChapterIndexChanged sets the state again.
        if (enterButton is not null)
            enterButton.Enabled = false;
    }

    private void OnSliderInitialized()
    {
        if (enterButton is not null)
            enterButton.Transform.LocalScale = System.Numerics.Vector3.Zero;
    }
}
