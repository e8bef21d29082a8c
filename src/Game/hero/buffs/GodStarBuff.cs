using System.Collections;
using System.Numerics;
using Engine;
using Game.Core.Framework;
using Game.Map.Characters;
using Game.Shell.Scenes;
using Model;

namespace Game.Hero.Buffs;

/// <summary>Buff 3204: for its length the hero turns invincible for a short while at every interval, one such buff at a time.</summary>
public sealed class GodStarBuff : IBuff
{
    public const int id = 3204;
    public const string EffectName = "GodStar";

    public CharacterBase? target;
    public GameObject? godStarEffect;

    public void UseBuff(BuffModel model, CharacterBase target)
    {
        if (model.id != id || !SceneHelper.IsScene(SceneNames.Room))
            return;
        this.target = target;
        if (IHeroRoom.Current?.Hub is not { } hub)
            return;
        var running = new List<ContinuousBuffMono>();
        hub.GameObject.GetComponents(running);
        if (running.Any(b => b.GetId() == id))
            return;
        hub.GameObject.AddComponent<ContinuousBuffMono>().StartMono(model, StartGodTime, ReturnEffect);
    }

    private void StartGodTime(BuffModel model)
    {
        if (target is Player hero && hero.Alive())
            hero.StartRoutine(GodTime(hero, model.args?.GetValueOrDefault(BuffArgs.GodTime) ?? 0f));
    }

    private IEnumerator GodTime(Player hero, float seconds)
    {
        hero.God = true;
        // A star still shown from the last step goes back before the next is taken, so none is lost to the pool.
        ReturnEffect(null);
        godStarEffect = PoolManager.Instance.GetGameObject(EffectName, hero.animator?.Transform, Prefab_Type.Effect, hero.Transform.Position, Quaternion.Identity, DestroyType.DestroyOnSceneLoad);
        yield return new WaitForSeconds(seconds);
        hero.God = false;
        ReturnEffect(null);
    }

    private void ReturnEffect(BuffModel? _)
    {
        if (!godStarEffect.Alive())
        {
            godStarEffect = null;
            return;
        }
        PoolManager.Instance.ReturnGameObject(godStarEffect);
        godStarEffect = null;
    }
}
