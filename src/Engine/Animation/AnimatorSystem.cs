/*
 * Keeps the registered animators and passes each one both the unscaled and the scaled frame time.
 * Removal only blanks a slot, and AfterRoutines compacts the list once its loop is over, so an
 * animator may be removed while others are being stepped.
 */
namespace Engine.Animation;

/// <summary>Steps every live animator once a frame, after the tweens. Added to the host on first use.</summary>
public sealed class AnimatorSystem : EngineSystem
{
    private readonly List<Animator?> _animators = new();
    private bool _holes;

    /// <summary>After the tween system, so a frame's tweens and poses agree.</summary>
    public override int Order => 10;

    public static AnimatorSystem Require()
    {
        var host = GameHost.Require();
        return host.GetSystem<AnimatorSystem>() ?? host.AddSystem(new AnimatorSystem());
    }

    internal void Add(Animator animator) => _animators.Add(animator);

    internal void Remove(Animator animator)
    {
        var index = _animators.IndexOf(animator);
        if (index < 0)
            return;
        // Taking the entry out here would shift later ones down and make a running loop skip one.
        _animators[index] = null;
        _holes = true;
    }

    public override void AfterRoutines()
    {
        var unscaled = Time.UnscaledDeltaTime;
        var scaled = Time.DeltaTime;
        var host = Host;
        // Count is read again on each turn, so an animator added during the pass is stepped in it
        // too.
        for (var i = 0; i < _animators.Count; i++)
        {
            var animator = _animators[i];
            if (animator is null)
                continue;
            try
            {
                animator.Step(unscaled, scaled);
            }
            catch (Exception e) when (e is not GameStepException)
            {
                host.Report(e, animator.ToString());
            }
        }
        if (_holes)
        {
            _animators.RemoveAll(static a => a is null);
            _holes = false;
        }
    }
}
