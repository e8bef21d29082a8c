/*
 * Plays a purely visual item fly-in on real time. AddSkills instantiates the effect, SetData
 * stores its inputs, and Play hands them to PlayFlyIn, which builds one staggered sequence per
 * item. Each landing moves the shared particle to the target, punches the button and destroys the
 * icon. When the last sequence ends, OnFlyInComplete runs the callback and destroys the effect;
 * OnDestroy then cleans up, and also covers an effect removed early.
 */
using System.Numerics;
using Engine;
using Engine.Tweens;
using Engine.UI;
using Game.Core.Data;
using Game.Shell.Art;
using Game.Shell.Dialogs;
using ParticleSystem = Engine.Particles.ParticleSystem;
using Text = Engine.UI.Text;

namespace Game.Commerce.Currency;

/// <summary>Carries bought item icons to a target button, one after another, and punches the button as each lands. It credits nothing: the purchase already did.</summary>
public sealed class AddSkillAction : Behaviour
{
    public const int FirstItemId = 1000;
    public const float ItemStagger = 0.95f;

    public Transform? defaultParent;
    public Template? skillPrefab;
    public ParticleSystem? particle;
    public Text? skillsText;
    public List<NormalBoxModel> rewardList = new();
    public Vector3 startPos;
    public Transform? endTrans;
    public Transform? parent;
    public Action? callback;
    public bool force;
    public bool isHasStartPos;
    public bool isShowCredits;
    public Sequence? tweener;
    public string? source;
    public Vector3 endTransOrigScale;

    private readonly List<Sequence> flights = new();
    private readonly List<GameObject> icons = new();
    private Sequence? punch;

    /// <summary>Flies the icons of <paramref name="rewards"/> (items only, id 1000 and up) from <paramref name="startPos"/> to <paramref name="endTrans"/>.</summary>
    public static void AddSkills(List<NormalBoxModel> rewards, Vector3 startPos, Transform? endTrans, Transform? parent = null, Action? callback = null, bool force = false)
    {
        var template = CacheManager.Instance?.addSkillActionPrefab ?? Resources.LoadTemplate(FlyInTemplates.SkillsPath);
        var effect = template is null ? null : GameObject.Instantiate(template).GetComponent<AddSkillAction>();
        if (effect is null)
        {
            // Without the effect the callback runs at once, whatever force says, so the caller's
            // flow still continues.
            Log.Warning("The item fly-in is missing; the items are shown without it.");
            callback?.Invoke();
            return;
        }
        effect.SetData(rewards, endTrans, parent, callback, startPos, force);
        effect.Play();
    }

    public void SetData(List<NormalBoxModel> rewards, Transform? end, Transform? iconParent, Action? onEnd, Vector3 start, bool forceCallback)
    {
        rewardList = rewards;
        endTrans = end;
        parent = iconParent;
        callback = onEnd;
        startPos = start;
        force = forceCallback;
        isHasStartPos = true;
        GameModelManager.Instance.ReadAllSkillTable();
    }

    public void Play() => PlayFlyIn(rewardList, parent ?? defaultParent ?? Transform);

    public void PlayFlyIn(List<NormalBoxModel> rewards, Transform iconParent)
    {
        // With no target button the icons drop 5 units below the start: a start of (0, 0, 0) gives
        // (0, -5, 100), the same depth the icons start at.
        var target = endTrans is not null ? endTrans.Position + new Vector3(0f, 0f, 100f) : startPos - new Vector3(0f, 5f, -100f);
        for (var i = 0; i < rewards.Count; i++)
        {
            if (rewards[i].propId < FirstItemId || skillPrefab is null)
                continue;
            var icon = GameObject.Instantiate(skillPrefab, iconParent);
            icons.Add(icon);
            var image = icon.Transform.Find("picture")?.GameObject.GetComponent<Image>();
            var path = GameModelManager.Instance.GetSkillByID(rewards[i].propId)?.icoPath;
            if (image is not null && !string.IsNullOrEmpty(path) && TableIcons.Find(path) is { } sprite)
                image.Sprite = sprite;
            var t = icon.Transform;
            t.Position = startPos + new Vector3(0f, 0f, 100f);
            t.LocalScale = Vector3.Zero;
            var seq = new Sequence().SetRealTime().SetTarget(this);
            // The wait uses the list index, so a skipped entry keeps its slot. Icon i lands at
            // 0.95 * i + 1.2 s (0.2 grow, 0.3 hold, 0.7 flight); the third lands at 3.1 s.
            seq.AppendInterval(ItemStagger * i);
            seq.AppendCallback(() =>
            {
                if (particle is not null)
                    particle.Transform.Position = t.Position;
            });
            seq.Append(t.ScaleTo(1f, 0.2f));
            seq.AppendInterval(0.3f);
            seq.AppendCallback(() => particle?.Stop());
            seq.Append(t.MoveTo(target, 0.7f).SetEase(Ease.InBack));
            seq.Join(t.ScaleTo(1.3f, 0.15f));
            seq.AppendCallback(() =>
            {
                Burst(target);
                PunchEndTarget();
                EngineObject.Destroy(icon);
            });
            // This tail outlasts the 0.36 s punch, so the last punch can finish before completion
            // destroys the effect.
            seq.AppendInterval(0.8f);
            flights.Add(seq);
            tweener = seq;
        }
        // The last sequence built has the longest wait and so ends last, which makes its
        // completion the end of the whole effect.
        tweener?.OnComplete(OnFlyInComplete);
    }

    public void OnFlyInComplete()
    {
        // The callback is cleared before it runs, so the OnDestroy that follows cannot run it a
        // second time when force is set.
        var run = callback;
        callback = null;
        run?.Invoke();
        EngineObject.Destroy(GameObject);
    }

    /// <summary>A springy scale punch of the target button, ending at its own scale.</summary>
    public void PunchEndTarget()
    {
        if (endTrans is null)
            return;
        // The running punch is completed before the scale is read; otherwise a mid-punch size
        // would become the new base and the button would drift with each landing.
        punch?.Kill(true);
        endTransOrigScale = endTrans.LocalScale;
        var s = endTransOrigScale;
        punch = new Sequence().SetRealTime().SetTarget(this);
        (float Factor, float Seconds, Ease Ease)[] steps =
        {
            (1.15f, 0.045f, Ease.InQuad), (0.85f, 0.09f, Ease.OutQuad), (1.1f, 0.075f, Ease.InQuad), (0.9f, 0.06f, Ease.OutQuad),
            (1.05f, 0.045f, Ease.InQuad), (0.95f, 0.03f, Ease.OutQuad), (1f, 0.015f, Ease.InQuad),
        };
        foreach (var (factor, seconds, ease) in steps)
            punch.Append(endTrans.ScaleTo(s * factor, seconds).SetEase(ease));
    }

    protected override void OnDestroy()
    {
        // Flights stop before their icons go, so no later step moves or lands a destroyed icon.
        foreach (var flight in flights)
            flight.Kill();
        flights.Clear();
        tweener = null;
        foreach (var icon in icons)
        {
            // Landed icons stay in the list after being destroyed, hence the check.
            if (icon.Alive())
                EngineObject.Destroy(icon);
        }
        icons.Clear();
        // A punch cut short would leave the button mis-sized.
        punch?.Kill(true);
        var run = callback;
        callback = null;
        // After an early removal only a forced callback still runs; after a normal end it is
        // already null.
        if (force)
            run?.Invoke();
    }

    private void Burst(Vector3 at)
    {
        if (particle is null)
            return;
        particle.Transform.Position = at;
        particle.Play();
    }
}
