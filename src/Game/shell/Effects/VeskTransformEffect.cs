using System.Collections;
using Engine;

namespace Game.Shell.Effects;

/// <summary>
/// A small scripted effect laid out with its template: a line of move, rotate, scale, wait and colour items
/// played one group after another, forwards or mirrored backwards, once, in a loop or back and forth.
/// Every item runs as a routine on this component, so stopping its routines stops the whole effect.
/// </summary>
public sealed partial class VeskTransformEffect : Behaviour
{
    public const string BeforeSuffix = " - Before";
    public const string AfterSuffix = " - After";

    public Transform? m_effectObj;
    public bool m_playIsOnAwake;
    public bool m_playIsOnEnable;
    public LoopType loop;
    public EffectElement effectElement = EffectElement.Everything;
    public List<ScaleEffect>? m_scaleEffects;
    public bool ins_showScaleEffectBox;
    public List<MoveEffect>? m_moveEffects;
    public bool ins_showmoveEffectBox;
    public List<RotationEffect>? m_rotationEffects;
    public bool ins_showrotationEffectBox;
    public List<WaitEffect>? m_waitEffects;
    public bool ins_showwaitEffectBox;
    public List<ColorEffect>? m_colorEffects;
    public bool ins_showcolorEffectBox;
    public bool ins_beforePlayingTheEffectEvent;
    public bool ins_afterPlayingTheEffectEvent;
    public EffectEvent beforePlayingEvent = new();
    public EffectEvent aftorPlayingEvent = new();
    public bool isplaying;
    public bool Inverted = true;
    public bool InvertedByAutoPlay;
    public List<Effect>? m_mainLine;
    public int index;
    public List<int>? nowIndex;

    private int _playFrame = -1;

    public Transform? EffectObj { get => m_effectObj; set => m_effectObj = value; }

    public bool PlayIsOnAwake { get => m_playIsOnAwake; set => m_playIsOnAwake = value; }

    public bool PlayIsOnEnable { get => m_playIsOnEnable; set => m_playIsOnEnable = value; }

    /// <summary>In an inverted play, keep the before event at the start and the after event at the end.</summary>
    public bool InvertedABEvent { get; set; }

    /// <summary>While set, items make no progress.</summary>
    public bool Pause { get; set; }

    public bool IsPlaying => isplaying;

    /// <summary>Whether <paramref name="value"/> includes <paramref name="flag"/>; -1 includes every flag.</summary>
    public static bool HasEnum(EffectElement value, EffectElement flag)
    {
        var rest = (int)value;
        if (rest == -1)
            return true;
        var wanted = (int)flag;
        while (rest > 0)
        {
            var power = 1 << (31 - System.Numerics.BitOperations.LeadingZeroCount((uint)rest));
            if (power == wanted)
                return true;
            rest -= power;
        }
        return false;
    }

    /// <summary>Plays the line forwards (false) or mirrored backwards (true); ignored while a play runs.</summary>
    public void PlayEffect(bool inverted)
    {
        if (isplaying)
            return;
        Inverted = inverted;
        BuildLine(!inverted);
        isplaying = true;
        _playFrame = Time.FrameCount;
        FireLineEvent(atStart: true);
        index = 0;
        if (m_mainLine!.Count == 0)
        {
            // A line with nothing to play ends at once rather than counting as playing for ever.
            Finish();
            return;
        }
        if (inverted)
            NextGroupInverted();
        else
            NextGroupForward();
    }

    /// <summary>Stops every item where it stands.</summary>
    public void Stop()
    {
        StopAllRoutines();
        isplaying = false;
        index = 0;
    }

    /// <summary>Stops and puts the items of the group now playing at their end state.</summary>
    public void StopAndToEnd()
    {
        StopAllRoutines();
        foreach (var position in Group())
            m_mainLine![position].ToEnd();
        isplaying = false;
        index = 0;
    }

    /// <summary>Stops and puts the items of the group now playing at their start state (colours only define one).</summary>
    public void StopAndToStart()
    {
        StopAllRoutines();
        foreach (var position in Group())
            m_mainLine![position].ToStart();
        isplaying = false;
        index = 0;
    }

    /// <summary>Rebuilds the line and reports whether two neighbouring items share an ID.</summary>
    public bool HasRepeatID()
    {
        BuildLine(!(isplaying && Inverted));
        var line = m_mainLine!;
        for (var i = 1; i < line.Count; i++)
        {
            if (line[i].ID == line[i - 1].ID)
                return true;
        }
        return false;
    }

    /// <summary>Logs the item at a position of the line, before it plays.</summary>
    public void _________Before(int position) => Log.Info(Describe(position) + BeforeSuffix);

    /// <summary>Logs the item at a position of the line, after it played.</summary>
    public void _________After(int position) => Log.Info(Describe(position) + AfterSuffix);

    protected override void Start()
    {
        if (m_playIsOnAwake)
            PlayEffect(InvertedByAutoPlay);
    }

    protected override void OnEnable()
    {
        if (m_playIsOnEnable)
            PlayEffect(InvertedByAutoPlay);
    }

    protected override void OnDisable()
    {
        StopAllRoutines();
        isplaying = false;
        index = 0;
    }

    private string Describe(int position)
    {
        var line = m_mainLine;
        if (line is null || position < 0 || position >= line.Count)
            return "";
        return line[position].ID + " - " + line[position].Name;
    }

    private IEnumerable<int> Group() => m_mainLine is null || nowIndex is null ? Array.Empty<int>() : nowIndex.ToArray();

    private void BuildLine(bool ascending)
    {
        (m_mainLine ??= new List<Effect>()).Clear();
        m_scaleEffects ??= new List<ScaleEffect>();
        m_moveEffects ??= new List<MoveEffect>();
        m_rotationEffects ??= new List<RotationEffect>();
        m_waitEffects ??= new List<WaitEffect>();
        m_colorEffects ??= new List<ColorEffect>();
        if (HasEnum(effectElement, EffectElement.Scale))
            m_mainLine.AddRange(m_scaleEffects);
        if (HasEnum(effectElement, EffectElement.Move))
            m_mainLine.AddRange(m_moveEffects);
        if (HasEnum(effectElement, EffectElement.Rotation))
            m_mainLine.AddRange(m_rotationEffects);
        if (HasEnum(effectElement, EffectElement.Wait))
            m_mainLine.AddRange(m_waitEffects);
        if (HasEnum(effectElement, EffectElement.Color))
            m_mainLine.AddRange(m_colorEffects);
        if (ascending)
            m_mainLine.Sort(static (a, b) => a.ID.CompareTo(b.ID));
        else
            m_mainLine.Sort(static (a, b) => b.ID.CompareTo(a.ID));
        (nowIndex ??= new List<int>()).Clear();
    }

    private void NextGroupForward()
    {
        var line = m_mainLine!;
        if (index >= line.Count)
            return;
        nowIndex!.Clear();
        nowIndex.Add(index);
        var head = line[index];
        var end = index + 1;
        while (end < line.Count && line[end].PlayAtSameTimeAsBeforeAnim)
            nowIndex.Add(end++);
        index = end;
        foreach (var position in nowIndex)
            line[position].nextEffectEvent.RemoveAllListeners();
        foreach (var position in nowIndex.ToArray())
            line[position].PlayEffect(this, false);
        ContinueAfter(head, end < line.Count, NextGroupForward);
    }

    private void NextGroupInverted()
    {
        var line = m_mainLine!;
        if (index >= line.Count)
            return;
        nowIndex!.Clear();
        var position = index;
        while (position < line.Count && line[position].PlayAtSameTimeAsBeforeAnim)
            nowIndex.Add(position++);
        if (position < line.Count)
            nowIndex.Add(position++);
        index = position;
        var head = line[index - 1];
        var group = new List<Effect>(nowIndex.Count);
        foreach (var i in nowIndex)
        {
            line[i].nextEffectEvent.RemoveAllListeners();
            group.Add(line[i]);
        }
        StartRoutine(PlayGroupInverted(group, head, index < line.Count));
    }

    /// <summary>Starts the group's items longest first so that they all end together.</summary>
    private IEnumerator PlayGroupInverted(List<Effect> group, Effect head, bool more)
    {
        var step = Time.DeltaTime;
        var estimates = new float[group.Count];
        for (var i = 0; i < group.Count; i++)
            estimates[i] = group[i].GetTime(step);
        var order = Enumerable.Range(0, group.Count).OrderByDescending(i => estimates[i]).ToArray();
        for (var k = 0; k < order.Length; k++)
        {
            if (k > 0)
            {
                var gap = estimates[order[k - 1]] - estimates[order[k]];
                if (gap > 0f)
                    yield return new WaitForSeconds(gap);
            }
            group[order[k]].PlayEffect(this, true);
        }
        ContinueAfter(head, more, NextGroupInverted);
    }

    /// <summary>
    /// Lets the group's head move the line on when it ends. A head that already ended while its group was
    /// being started (an item of no length) moves it on now, so the line never stalls.
    /// </summary>
    private void ContinueAfter(Effect head, bool more, Action next)
    {
        Action step = more ? next : Finish;
        head.nextEffectEvent.AddListener(step);
        if (head.HasEnded)
            step();
    }

    private void Finish()
    {
        FireLineEvent(atStart: false);
        isplaying = false;
        index = 0;
        var again = loop switch
        {
            LoopType.Ping_Pang => !Inverted,
            LoopType.Loop => InvertedByAutoPlay,
            _ => (bool?)null,
        };
        if (again is not { } direction)
            return;
        // A play that ends in the frame it began would restart itself without end inside this call: wait a frame.
        if (_playFrame == Time.FrameCount)
            StartRoutine(PlayNextFrame(direction));
        else
            PlayEffect(direction);
    }

    private IEnumerator PlayNextFrame(bool direction)
    {
        yield return null;
        PlayEffect(direction);
    }

    private void FireLineEvent(bool atStart)
    {
        var before = !Inverted || InvertedABEvent ? atStart : !atStart;
        if (before)
        {
            if (ins_beforePlayingTheEffectEvent)
                beforePlayingEvent.Invoke();
        }
        else if (ins_afterPlayingTheEffectEvent)
        {
            aftorPlayingEvent.Invoke();
        }
    }
}
