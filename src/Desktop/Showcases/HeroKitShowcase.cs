using System.Collections;
using System.Numerics;
using Engine;
using Engine.Animation;
using Game.Core.Data;
using Game.Core.Framework;
using Game.Hero;
using Game.Hero.Presentation;
using Game.Hero.Skills;
using Game.Level;
using Game.Shell.Art;
using RoomGenerate;

namespace Desktop.Showcases;

/// <summary>
/// The hero's optional pieces: a decoy running ahead of the walking hero in a room of chapter 1, three
/// figures dressed from interchangeable parts on the shared skeleton, and the on-screen stick with its
/// direction arrows, dragged round by a scripted finger; and the combo block: the combo items, orbits and
/// skill items, with the hero's own special power set off by a knifed guard.
/// </summary>
internal sealed class HeroKitShowcase : IShowcase
{
    private const float RoomLift = -6f;

    private static readonly Vector2[][] Drags =
    {
        new[] { new Vector2(4.5f, 1.5f), new Vector2(1.5f, 2.5f), new Vector2(1.5f, 5.5f) },
        new[] { new Vector2(2.5f, 5.5f), new Vector2(4.5f, 5.5f), new Vector2(7.5f, 5.5f) },
        new[] { new Vector2(7.5f, 4.5f), new Vector2(7.5f, 1.5f) },
        new[] { new Vector2(6.5f, 1.5f), new Vector2(4.5f, 0.6f) },
    };

    public string Name => "herokit";

    public void Build(Scene scene)
    {
        var registry = ShowcaseLevel.Build(room: 2, lift: RoomLift);
        registry.GameObject.AddComponent<ScriptedFinger>().Drags = Drags;
        var size = RoomGenerator.Instance.roomGenerateModel!.size!;
        ShowcaseLevel.Caption(new Vector2(size.x / 2f, size.y + 1.6f), "a decoy runs two steps ahead of the hero", 0.42f, Palette.TextDim);
        registry.GameObject.AddComponent<DecoyDrop>();

        ShowcaseLevel.Caption(new Vector2(size.x / 2f, -1.6f), "dress-up: parts drawn on one skeleton", 0.42f, Palette.TextDim);
        Dressed(new Vector2(size.x / 2f - 3f, -3.6f), 0, 0, 0, 0, "hood, night cloak", 0f);
        Dressed(new Vector2(size.x / 2f, -3.6f), 1, 1, 1, 1, "hair, plum cloak", 0.7f);
        Dressed(new Vector2(size.x / 2f + 3f, -3.6f), 2, 2, 1, 1, "hood, moss vest", 1.4f);

        var canvas = Widgets.ScreenCanvas("hud", 10);
        var stick = Resources.Instantiate(JoystickTemplates.JoystickPath, canvas)!.GetComponent<VariableJoystick>()!;
        ShowcaseLevel.Caption(new Vector2(size.x / 2f, -6.6f), "joystick aids: the arrow lights the way it is dragged", 0.42f, Palette.TextDim);
        stick.GameObject.AddComponent<StickFinger>().Stick = stick;

        Combos(registry, size.x, size.y);
    }

    // The combo block: above the room the combo items work on their own (three rings, the scythe, a bolt orbit);
    // in the room the hero knifes a guard to fill its gauge, so its own power bursts its death bullets and its
    // ring, and a bomb and a smoke cloud lie by the way.
    private static void Combos(RoomManager registry, float width, float height)
    {
        var row = height + 3.8f;
        ShowcaseLevel.Caption(new Vector2(width / 2f, height + 6.3f), "combo items: frenzy, double, triple, the death scythe; a bolt orbit", 0.42f, Palette.TextDim);
        foreach (var (path, x) in new[] { (ComboTemplates.FrenzyPath, 0.1f), (ComboTemplates.DoublePath, 0.27f), (ComboTemplates.TriplePath, 0.46f), (ComboTemplates.RampagePath, 0.67f) })
        {
            var item = Resources.Instantiate(path)!;
            item.Transform.Position = new Vector3(width * x, row, 0f);
            item.GetComponent<ComboBaseItem>()!.OnBaseStart();
        }
        var orbit = Resources.Instantiate(OrbitTemplates.BoltPath)!;
        orbit.Transform.Position = new Vector3(width * 0.89f, row, 0f);
        orbit.GetComponent<RotateBall>()!.rotateSpeed = 120f;
        Resources.Instantiate(SkillItemTemplates.BombPath)!.Transform.Position = new Vector3(width * 0.3f, height * 0.3f, 0f);
        Resources.Instantiate(SkillItemTemplates.SmokePath)!.Transform.Position = new Vector3(width * 0.72f, height * 0.5f, 0f);
        registry.GameObject.AddComponent<PowerStrike>();
    }

    // A figure dressed by the dress-up manager from the part arrays, moving through stand, run and attack.
    private static void Dressed(Vector2 at, int hair, int cloth, int gloves, int unders, string label, float delay)
    {
        var go = new GameObject("dressed");
        go.Transform.Position = new Vector3(at, 0f);
        go.Transform.LocalScale = new Vector3(1.6f);
        var shadow = new GameObject("shadow").AddComponent<SpriteRenderer>();
        shadow.Transform.SetParent(go.Transform, false);
        shadow.Transform.LocalPosition = new Vector3(HeroFigure.ShadowOffset, 0f);
        shadow.Sprite = HeroArt.Shadow();
        shadow.SortingOrder = HeroTemplates.HeroOrder - 1;
        var root = HeroFigure.BuildSkeleton(go.Transform);
        var parts = new GameObject("parts").Transform;
        parts.SetParent(go.Transform, false);
        var manager = go.AddComponent<DressUpManager>();
        manager.rootBone = root.GameObject;
        manager.Hairs = new[] { Option(HeroFigure.HoodPart(parts, HeroArt.Night.Head)), Option(HeroFigure.HairPart(parts, Color.FromHex("#6b4a2e"))), Option(HeroFigure.HoodPart(parts, HeroArt.Moss.Head)) };
        manager.Clothes = new[] { Option(HeroFigure.ClothesPart(parts, HeroArt.Night)), Option(HeroFigure.ClothesPart(parts, HeroArt.Plum)), Option(HeroFigure.ClothesPart(parts, HeroArt.Moss)) };
        manager.Gloves = new[] { Option(HeroFigure.GlovesPart(parts, HeroArt.Skin)), Option(HeroFigure.GlovesPart(parts, HeroArt.Leather)) };
        manager.Unders = new[] { Option(HeroFigure.BootsPart(parts, HeroArt.Night.Boots)), Option(HeroFigure.BootsPart(parts, HeroArt.Moss.Boots)) };
        (manager.hairIndex, manager.clothIndex, manager.gloveIndex, manager.underIndex) = (hair, cloth, gloves, unders);
        go.AddComponent<FigureRenderer>().SortingOrder = HeroTemplates.HeroOrder;
        var animator = go.AddComponent<Animator>();
        animator.Controller = HeroClips.Controller;
        var poser = go.AddComponent<HeroPoser>();
        poser.animator = animator;
        poser.rootBone = root;
        go.AddComponent<PoseCycle>().Delay = delay;
        ShowcaseLevel.Caption(at - new Vector2(0f, 1.3f), label, 0.32f, Palette.Text);
    }

    private static GameObject Option(FigurePart part) => part.GameObject;

    /// <summary>Takes the decoy from its pool once the hero stands in the room, and sends it ahead.</summary>
    private sealed class DecoyDrop : Behaviour
    {
        protected override void Start() => StartRoutine(Drop());

        private IEnumerator Drop()
        {
            yield return new WaitForSeconds(0.7f);
            if (RoomManager.Instance?.player is not { } hero)
                yield break;
            var decoy = PoolManager.Instance.GetGameObject(HeroTemplates.SubstituteName, Prefab_Type.Character, DestroyType.DestroyOnHall).GetComponent<Substitute>()!;
            decoy.Transform.Position = hero.Transform.Position + new Vector3(0f, 1f, 0f);
            decoy.Init(hero);
        }
    }

    /// <summary>Once the hero stands in the room it knifes the room's first guard with a one-stroke gauge, so its special power starts.</summary>
    private sealed class PowerStrike : Behaviour
    {
        protected override void Start() => StartRoutine(Strike());

        private IEnumerator Strike()
        {
            yield return new WaitForSeconds(0.5f);
            if (RoomManager.Instance is not { player: { } hero } room || room.monsters.Count == 0)
                yield break;
            GameData.CurrentLevel = Player.LastLevelWithoutPower + 1;
            GuideManager.ShowGuide(Ids.Guide_Key_KillingTime, hero.Transform.Position);
            var combo = GameModelManager.Instance.GetComboByID(hero.RoleId)!;
            hero.Init(hero.RoleId, hero.PlayerData, new PlayerComboModel { powerAdd = combo.powerTotal, powerTotal = combo.powerTotal, duration = combo.duration, prefab = combo.prefab });
            hero.MeleeAttack(room.monsters[0]);
        }
    }

    /// <summary>Stands, runs and strikes in turn.</summary>
    private sealed class PoseCycle : Behaviour
    {
        private static readonly AnimController.STATE[] Moves = { AnimController.STATE.Stand, AnimController.STATE.Run_Normal, AnimController.STATE.Attack };

        public float Delay;

        protected override void Start() => StartRoutine(Cycle());

        private IEnumerator Cycle()
        {
            var animator = GetComponent<Animator>()!;
            yield return new WaitForSeconds(Delay);
            for (var i = 0; ; i = (i + 1) % Moves.Length)
            {
                animator.SetBool(HeroClips.RunBool, Moves[i] == AnimController.STATE.Run_Normal);
                animator.SetTrigger(AnimController.TriggerNames[(int)Moves[i]]);
                yield return new WaitForSeconds(Moves[i] == AnimController.STATE.Attack ? 0.9f : 1.8f);
            }
        }
    }

    /// <summary>Presses the stick and drags it round a circle, then lets go, again and again.</summary>
    private sealed class StickFinger : Behaviour
    {
        private const float Reach = 140f;
        private const float Lap = 3.2f;

        public VariableJoystick Stick = null!;

        protected override void Start() => StartRoutine(Circle());

        private IEnumerator Circle()
        {
            var centre = new Vector2(Screen.Width / 2f, Screen.Height * 0.17f);
            while (true)
            {
                yield return new WaitForSeconds(0.6f);
                Stick.Press(centre);
                for (var t = 0f; t < Lap; t += Time.DeltaTime)
                {
                    Stick.DragTo(centre + Mathf.DirectionOf(90f + 360f * t / Lap) * Reach);
                    yield return null;
                }
                Stick.Release();
            }
        }
    }
}
