using System.Numerics;
using Engine;
using Engine.Tweens;
using Engine.UI;
using Game.Core.Framework;
using Game.Core.Host;
using Game.Hero;
using Game.Monsters;
using Game.Shell.Localization;
using Event = Quellin.Event;
using Text = Engine.UI.Text;

namespace Game.Level;

/// <summary>
/// The first level's scripted overlay. The hero walks only where the player taps a pulsing dot: first to the
/// guard standing ahead, then to a spot out of the second guard's way, then, once that guard has walked to
/// its post, up behind it. A message panel says what to do; a hand and an arrow show the dot.
/// </summary>
public sealed class GuideUI : Behaviour
{
    public const string FirstMessageKey = "guide_first01";
    public const string SecondMessageKey = "guide_first02";
    public const string WalkTextKey = "guide_text_walk";
    public const string SneakTextKey = "guide_text_sneak";
    public const string GuideTextPath = "Level/GuideText";
    public const string AnalyticsCategory = "Level_1_Guide";
    public const float PulseSeconds = 0.9f;
    public const float PulseLow = 0.1f;
    public const float ReferenceWidth = 1080f;
    public const float ReferenceHeight = 1920f;
    public const float PortraitRatio = 1.7777778f;

    /// <summary>The hand's place from the dot's.</summary>
    public static readonly Vector2 HandOffset = new(-554f, 416f);

    /// <summary>The second tap's spot from where the second guard first stood.</summary>
    public static readonly Vector3 SecondSpotOffset = new(1f, -6.5f, 0f);

    public RectTransform? parentRect;
    public GameObject? messagePanel;
    public Text? messageText;
    public RectTransform? dot;
    public Image? dotImage;
    public Image? arrow;
    public RectTransform? hand;

    /// <summary>The overlay's tap area, on the dot.</summary>
    public Button? tapButton;

    public int clickCount;
    public bool isEnd;
    public int openMoveSpeedCount;
    public Monster? target;
    public Monster? secondMonster;
    public Vector3 secondMonsterPos;

    private Sequence? pulse;
    private bool listening;

    protected override void Awake() => Bind(tapButton, GuideClick);

    /// <summary>
    /// The vertical correction of the second spot in reference pixels: none on a 9:16 screen, more on a taller
    /// one, and a further tenth of the width down on a wider one.
    /// </summary>
    public static float VerticalCorrection(float width, float height)
    {
        var c = (ReferenceWidth / width * height - ReferenceHeight) * 0.5f;
        if (height / width + 0.05f < PortraitRatio)
            c += -ReferenceWidth / width * 100f;
        return c;
    }

    /// <summary>Holds the hero and the first two guards still, shows the first message and the dot on the first guard.</summary>
    public void Init()
    {
        arrow?.SetAlpha(1f);
        var room = RoomManager.Instance;
        if (room?.player is { } hero)
            hero.enableMove = false;
        var monsters = room?.monsters ?? new List<Monster>();
        foreach (var monster in monsters.Take(2))
            Freeze(monster);
        if (messageText is not null)
            messageText.Value = LocalizedText.Text(FirstMessageKey);
        target = monsters.Count > 0 ? monsters[0] : null;
        secondMonster = monsters.Count > 1 ? monsters[1] : null;
        if (secondMonster is not null)
        {
            secondMonsterPos = secondMonster.Transform.Position;
            if (Resources.Instantiate(GuideTextPath, room!.Transform) is { } words)
                words.Transform.Position = (secondMonsterPos + SecondSpotOffset) with { Z = 0f };
        }
        if (target is not null)
            PlaceDot(target.Transform.Position);
        StartPulse();
        if (listening)
            return;
        listening = true;
        Bind(Event.Channel((int)GameEventIDs.OpenMoveSpeed), OnOpenMoveSpeed);
        Bind(Event.Channel((int)GameEventIDs.ShowEndDot), OnShowEndDot);
        Bind(Event.Channel((int)GameEventIDs.ShowMessage), OnShowMessage);
    }

    protected override void Update()
    {
        if (RoomManager.Instance?.player is not { } hero || !hero.Alive())
            return;
        if (hero.MoveDir != Vector3.Zero)
            hero.DrawPathLine();
        if (hero.GetMoving())
        {
            hero.enablePlayerControl = false;
            return;
        }
        if (clickCount is 0 or 2 && target.Alive())
            PlaceDot(target!.Transform.Position);
        if (clickCount <= 1)
            ShowDot();
        if (isEnd && clickCount == 2)
        {
            isEnd = false;
            ShowDot();
            if (target.Alive())
                PlaceDot(target!.Transform.Position);
        }
        hero.enablePlayerControl = false;
        hero.enableMove = false;
    }

    /// <summary>One tap: the hero walks to the dot, and the overlay moves on to its next step.</summary>
    public void GuideClick()
    {
        if (RoomManager.Instance?.player is not { } hero || hero.aiPath is not { Enabled: true } || hero.GetMoving())
            return;
        if (dot is not null && GameCamera.current?.gameCamera is { } camera)
        {
            var at = camera.ScreenToSteadyWorldPoint(new Vector3(dot.ScreenCenter(), 0f)) with { Z = 0f };
            hero.SetTarget(at);
            hero.SearchPath(true);
            hero.enableMove = true;
            hero.enablePlayerControl = false;
        }
        StopPulse();
        SetDotShown(false);
        if (arrow is not null)
            arrow.Transform.LocalScale = Vector3.One;
        dotImage?.SetAlpha(0f);
        switch (clickCount)
        {
            case 0:
                Event.Post((int)GameEventIDs.OpenMoveSpeed);
                target = secondMonster;
                PlaceDot(secondMonsterPos + SecondSpotOffset);
                if (dot is not null)
                    dot.AnchoredPosition += new Vector2(0f, VerticalCorrection(Screen.Width, Screen.Height));
                messagePanel?.SetActive(false);
                Report("done_step1");
                break;
            case 1:
                if (target.Alive())
                    PlaceDot(target!.Transform.Position);
                Report("done_step2");
                break;
            case 2:
                messagePanel?.SetActive(false);
                SetDotShown(false);
                Report("done_step3");
                break;
        }
        clickCount++;
    }

    protected override void OnDestroy() => StopPulse();

    // The tap and every death post the same step; the second shows the next message.
    private void OnOpenMoveSpeed()
    {
        openMoveSpeedCount++;
        if (openMoveSpeedCount != 2)
            return;
        messagePanel?.SetActive(true);
        if (messageText is not null)
            messageText.Value = LocalizedText.Text(SecondMessageKey);
    }

    // The walking guard has reached its post: once the hero waits on its spot, the dot goes to the guard.
    private void OnShowEndDot()
    {
        isEnd = true;
        if (clickCount != 2)
            return;
        ShowDot();
        if (target.Alive())
            PlaceDot(target!.Transform.Position);
    }

    private void OnShowMessage() => messagePanel?.SetActive(true);

    private static void Freeze(Monster monster)
    {
        monster.MonsterData.MoveSpeed = 0f;
        monster.SetMaxMoveSpeed(0f);
        if (monster.AiPath is { } agent)
            agent.MaxSpeed = 0f;
    }

    // The dot over a world point, and the hand beside it; only with the level camera.
    private void PlaceDot(Vector3 world)
    {
        if (dot is null || parentRect is null || GameCamera.current?.gameCamera is not { } camera)
            return;
        var viewport = camera.WorldToViewportPoint(world);
        dot.AnchoredPosition = new Vector2(viewport.X, viewport.Y) * parentRect.Rect.Size;
        if (hand is not null)
            hand.AnchoredPosition = dot.AnchoredPosition + HandOffset;
    }

    private void ShowDot()
    {
        SetDotShown(true);
        StartPulse();
    }

    private void SetDotShown(bool shown)
    {
        arrow?.GameObject.SetActive(shown);
        dot?.GameObject.SetActive(shown);
        hand?.GameObject.SetActive(shown);
    }

    private void StartPulse()
    {
        if (pulse is { IsPlaying: true } || dotImage is null)
            return;
        pulse = new Sequence().SetRealTime().SetTarget(this).SetLoops(-1)
            .Append(dotImage.FadeTo(1f, PulseSeconds))
            .Append(dotImage.FadeTo(PulseLow, PulseSeconds));
    }

    private void StopPulse()
    {
        pulse?.Kill();
        pulse = null;
    }

    private static void Report(string step) => Reg.PlatformAPI.ReportEvent(AnalyticsCategory, step, "");
}
