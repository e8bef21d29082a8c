/*
 * Exercises interface behaviour that spans several components: drags passed from a nested scroll
 * list to the pager around it, and tweens running on interface elements. The drag test feeds real
 * pointer input through the host, one move a frame, and reads which content moved. The tween tests
 * step past the end of the run and read the final values, or stop halfway to look at partly typed
 * text.
 */
using System.Numerics;
using Engine.Tweens;
using Engine.UI;
using static Engine.Tests.UI.UIFixture;

namespace Engine.Tests.UI;

public sealed class DragForwardingAndTweenTests
{
    /// <summary>A vertical list that hands sideways drags to the pager around it.</summary>
    private sealed class VerticalOnlyScroll : ScrollRect
    {
        /// <summary>
        /// Chosen when a drag begins and kept until it ends, so begin, drag and end events all go
        /// to the same receiver even if the pointer later changes direction.
        /// </summary>
        private bool _toParent;

        public override void OnBeginDrag(PointerEventData eventData)
        {
            var d = eventData.Position - eventData.PressPosition;
            // Measured from the press point to the position where the drag began. An exact
            // diagonal stays with the list, as the comparison is strict.
            _toParent = MathF.Abs(d.X) > MathF.Abs(d.Y);
            if (_toParent)
                UIEvents.ExecuteOnAncestors(GameObject, eventData, UIEvents.BeginDrag);
            else
                base.OnBeginDrag(eventData);
        }

        public override void OnDrag(PointerEventData eventData)
        {
            if (_toParent)
                UIEvents.ExecuteOnAncestors(GameObject, eventData, UIEvents.Drag);
            else
                base.OnDrag(eventData);
        }

        public override void OnEndDrag(PointerEventData eventData)
        {
            if (_toParent)
                UIEvents.ExecuteOnAncestors(GameObject, eventData, UIEvents.EndDrag);
            else
                base.OnEndDrag(eventData);
        }
    }

    /// <summary>
    /// Presses at the centre, moves in ten equal steps with a frame for each, then releases. The
    /// press and the release get frames of their own, so neither is merged with a move.
    /// </summary>
    private static void Drag(UIFixture ui, Vector2 by)
    {
        var start = new Vector2(540, 960);
        ui.Host.Input.MovePointer(start);
        ui.Host.Input.SetButton(0, true);
        ui.Host.Step(1f / 60f);
        for (var i = 1; i <= 10; i++)
        {
            ui.Host.Input.MovePointer(start + by * i / 10f);
            ui.Host.Step(1f / 60f);
        }
        ui.Host.Input.SetButton(0, false);
        ui.Host.Step(1f / 60f);
    }

    [Theory]
    [InlineData(-300f, 0f)]
    [InlineData(0f, 300f)]
    public void A_list_hands_drags_across_it_to_the_pager_around_it(float dx, float dy)
    {
        using var ui = new UIFixture();
        var pagerView = Centred("pager", ui.Root, Vector2.Zero, new Vector2(1000, 1000));
        pagerView.GameObject.AddComponent<Image>();
        var pages = Make("pages", pagerView, Vector2.Zero, new Vector2(0, 1), Vector2.Zero, new Vector2(3000, 0), Vector2.Zero);
        var pager = pagerView.GameObject.AddComponent<ScrollRect>();
        pager.Content = pages;
        pager.Vertical = false;
        // Inertia is off and movement clamped, here and for the list, so the content stops where
        // the drag leaves it. Both contents are 2000 units longer than their view, leaving ample
        // room for the drag.
        pager.Inertia = false;
        pager.Movement = ScrollRect.MovementType.Clamped;

        var listView = Make("list", pages, Vector2.Zero, new Vector2(0, 1), Vector2.Zero, new Vector2(1000, 0), Vector2.Zero);
        listView.GameObject.AddComponent<Image>();
        var rows = Make("rows", listView, new Vector2(0, 1), Vector2.One, Vector2.Zero, new Vector2(0, 3000), new Vector2(0.5f, 1f));
        var list = listView.GameObject.AddComponent<VerticalOnlyScroll>();
        list.Content = rows;
        list.Horizontal = false;
        list.Inertia = false;
        list.Movement = ScrollRect.MovementType.Clamped;

        Drag(ui, new Vector2(dx, dy));

        var sideways = dx != 0f;
        // The first of the ten steps goes into starting the drag, and the content follows the
        // other nine: a drag of -300 moves the pages by -270. The content of the scroll that was
        // not addressed must stay at 0.
        Assert.Equal(sideways ? dx * 0.9f : 0f, pages.AnchoredPosition.X, 1);
        Assert.Equal(sideways ? 0f : dy * 0.9f, rows.AnchoredPosition.Y, 1);
    }

    [Fact]
    public void Interface_tweens_move_fade_and_fill_on_their_targets_and_die_with_them()
    {
        using var ui = new UIFixture();
        var rect = Centred("toast", ui.Root, Vector2.Zero, new Vector2(300, 100));
        var image = rect.GameObject.AddComponent<Image>();
        image.Type = ImageType.Filled;
        var group = rect.GameObject.AddComponent<CanvasGroup>();
        var outline = rect.GameObject.AddComponent<Outline>();
        rect.AnchorMoveTo(new Vector2(0, 200), 0.5f);
        image.FadeTo(0f, 0.5f);
        image.FillTo(0.25f, 0.5f);
        group.FadeTo(0.5f, 0.5f);
        outline.FadeTo(0f, 0.5f);
        // Ten frames more than the half-second tweens need.
        ui.Host.StepFrames(40);

        Assert.Equal(new Vector2(0, 200), rect.AnchoredPosition);
        Assert.Equal(0f, image.Color.A);
        Assert.Equal(0.25f, image.FillAmount);
        Assert.Equal(0.5f, group.Alpha);
        Assert.Equal(0f, outline.EffectColor.A);

        var again = rect.AnchorMoveTo(Vector2.Zero, 1f);
        // The earlier tweens have finished and no longer count, so only the new one is killed.
        Assert.Equal(1, rect.KillTweens());
        Assert.False(again.IsPlaying);
    }

    [Fact]
    public void Typed_text_is_laid_out_whole_from_the_start_and_a_new_text_shows_at_once()
    {
        using var ui = new UIFixture();
        var label = Centred("story", ui.Root, Vector2.Zero, new Vector2(400, 300)).GameObject.AddComponent<Engine.UI.Text>();
        label.Alignment = TextAnchor.MiddleCenter;
        label.TextTo("The keep has <b>fallen</b>. Slip through.", 1f).SetEase(Ease.Linear);
        // A snapshot of the glyph positions before any frame has run. The text is centred, so
        // laying out only the typed part would shift the glyphs as more appear, and the comparison
        // halfway would fail.
        var whole = label.Layout.Glyphs.ToArray().Select(g => g.Pen).ToArray();
        Assert.Equal(0, label.VisibleCharacters);

        ui.Host.StepFrames(30);
        Assert.InRange(label.VisibleCharacters, 1, whole.Length - 1);
        Assert.Equal(whole, label.Layout.Glyphs.ToArray().Select(g => g.Pen));
        ui.Host.StepFrames(40);
        Assert.Equal(whole.Length, label.VisibleCharacters);

        Tween.Kill(label);
        label.TextTo("Next", 1f);
        label.Value = "Skipped";
        // Setting the text directly must lift the typing limit. Any limit that covers all glyphs
        // counts as fully shown, hence no exact number.
        Assert.True(label.VisibleCharacters >= label.Layout.Glyphs.Length);
    }
}
