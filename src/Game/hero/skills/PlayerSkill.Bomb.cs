using System.Collections;
using Engine;
using Engine.Physics;
using Game.Hero.Presentation;

namespace Game.Hero.Skills;

/// <summary>
/// The skills a takedown or a stop sets off: a bomb or a smoke cloud left where the monster fell, invisibility
/// until the next strike, walking bombs that fall quiet, and the bush the hero turns into when it stands still.
/// </summary>
public partial class PlayerSkill
{
    /// <summary>Game seconds the hero must stand still before it turns into a bush.</summary>
    public const float CamouflageTreeDelay = 3f;

    /// <summary>The templates a takedown leaves behind: the combo items' floor bomb and smoke cloud.</summary>
    public string bombPrefab = "SkillItem/PlayerBomb";
    public string smokePrefab = "SkillItem/SmokeBomb";

    public int pitfallId;
    public float pitfallRatio;
    public bool isPitfall;

    public int smokeId;
    public float smokeRatio;
    public bool isSmoke;

    public int defuseBombId;

    /// <summary>Set while the hero has the defusing skill.</summary>
    public bool defuseBomb;

    public int invisibleId;

    /// <summary>Set while the hero's invisibility is on; the hero draws itself faded while it is.</summary>
    public bool invisible;

    public int camouflageTreeId;
    public bool camouflageTree;
    public Routine? camouflageTreeRoutine;

    // A missing item template is told once, not at every takedown.
    private readonly HashSet<string> missingTemplates = new();

    public void UpdatePitfallRatio(int id, float ratio, float cap)
    {
        pitfallId = id;
        Mark(id);
        isPitfall = true;
        pitfallRatio = MathF.Min(pitfallRatio + ratio * 100f, cap * 100f);
        Blink();
    }

    public void UpdateSmokeRatio(int id, float ratio, float cap)
    {
        smokeId = id;
        Mark(id);
        isSmoke = true;
        smokeRatio = MathF.Min(smokeRatio + ratio * 100f, cap * 100f);
        Blink();
    }

    public void UpdateDefuseBomb(int id)
    {
        defuseBombId = id;
        Mark(id);
        defuseBomb = true;
    }

    public void UpdateInvisible(int id)
    {
        invisibleId = id;
        Mark(id);
        invisible = true;
    }

    public void UpdateCamouflageTree(int id)
    {
        camouflageTreeId = id;
        Mark(id);
        camouflageTree = true;
    }

    public bool GetDefuseBomb() => defuseBomb;

    public bool GetInvisible() => invisible;

    /// <summary>A takedown may leave a bomb where the monster fell; its body no longer blocks the bomb's touch.</summary>
    public void Pitfall(GameObject monster)
    {
        if (!isPitfall || pitfallRatio <= Rng.Shared.Range(0, 100))
            return;
        if (monster.Transform.ChildCount > 1 && monster.Transform.GetChild(1).GameObject.GetComponent<CircleCollider2D>() is { } body)
            body.Enabled = false;
        Leave(bombPrefab, monster);
    }

    /// <summary>A takedown may leave a smoke cloud where the monster fell.</summary>
    public void Smoke(GameObject monster)
    {
        if (isSmoke && smokeRatio > Rng.Shared.Range(0, 100))
            Leave(smokePrefab, monster);
    }

    /// <summary>Standing still with the bush skill: after a while the hero hides as a bush.</summary>
    public void GetCamouflageTree()
    {
        if (!camouflageTree)
            return;
        if (camouflageTreeRoutine is not null)
            StopRoutine(camouflageTreeRoutine);
        camouflageTreeRoutine = StartRoutine(CamouflageTreeRoutine());
    }

    /// <summary>Walking ends the bush at once.</summary>
    public void StopCamouflageTree()
    {
        if (camouflageTreeRoutine is not null)
        {
            StopRoutine(camouflageTreeRoutine);
            camouflageTreeRoutine = null;
        }
        if (camouflageTree && IHeroRoom.Current?.player is { } hero)
        {
            hero.Hidden = false;
            hero.HideHiddenTree();
        }
    }

    public void RemoveCamouflageTree()
    {
        StopCamouflageTree();
        camouflageTree = false;
    }

    public void ResetPitfall()
    {
        pitfallRatio = 0f;
        isPitfall = false;
    }

    public void ResetSmoke()
    {
        smokeRatio = 0f;
        isSmoke = false;
    }

    public void RemoveDefuseBomb() => defuseBomb = false;

    /// <summary>Ends invisibility: its icon leaves the bar and the hero is drawn whole again.</summary>
    public void RemoveInvisible()
    {
        invisible = false;
        if (PropBar.Instance is { } bar && bar.propDic.Remove(invisibleId, out var prop) && prop.Alive())
            Destroy(prop.GameObject);
    }

    private IEnumerator CamouflageTreeRoutine()
    {
        yield return new WaitForSeconds(CamouflageTreeDelay);
        camouflageTreeRoutine = null;
        if (IHeroRoom.Current?.player is { } hero)
        {
            hero.Hidden = true;
            hero.ShowHiddenTree();
        }
    }

    private void Leave(string template, GameObject monster)
    {
        if (!Resources.HasTemplate(template))
        {
            if (missingTemplates.Add(template))
                Log.Warning($"The takedown item '{template}' has no template; nothing is left behind.");
            return;
        }
        if (Resources.Instantiate(template, monster.Transform.Parent) is { } item)
            item.Transform.Position = monster.Transform.Position;
    }
}
