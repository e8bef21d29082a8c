using System.Numerics;
using Engine;
using Engine.Animation;
using Engine.BehaviourTrees;
using Engine.Navigation;
using Engine.Particles;
using Engine.Physics;
using Game.Core.Framework;
using Game.Map.Art;
using Game.Map.Characters;
using Game.Map.Weapons;
using Game.Monsters.Art;
using Game.Monsters.Sight;
using Game.Monsters.Tree;
using Game.Shell.VisualEffects;
using Color = Engine.Color;

namespace Game.Monsters.Kinds;

/// <summary>
/// The templates of the monster rows' paths: the spawner piece, and under it the monster with its animator,
/// path agent, tree, strike, cone of sight, hit box, notice marks and effects, and its figure drawn in code.
/// </summary>
public static partial class MonsterTemplates
{
    /// <summary>Figures stand above the floor's pieces and below the tree tops.</summary>
    public const int ShadowOrder = 11, FootOrder = 12, BodyOrder = 14, WeaponOrder = 15, HeadOrder = 16, MarkOrder = 30;

    /// <summary>Rays per degree of the drawn cones.</summary>
    public const float ConeResolution = 1.5f;

    public const int ConeEdgeIterations = 4;
    public const float ConeEdgeThreshold = 0.5f;

    /// <summary>The hit box's radius.</summary>
    public const float HitRadius = 0.34f;

    /// <summary>Figures are drawn this much larger than their parts' sizes, to read at the level camera's distance.</summary>
    public const float FigureScale = 1.2f;

    /// <summary>The poisoner's bolt poisons this much a tick, for this many seconds.</summary>
    public const int PoisonPerTick = 5, PoisonSeconds = 4;

    /// <summary>Guns open fire from this far, their shots leave this far ahead of the centre.</summary>
    public const float GunReach = 5f, MuzzleAhead = 0.45f;

    /// <summary>Turn rate of a walking monster, degrees a second.</summary>
    public const float WalkTurnRate = 420f;

    [Template("Monster/Guard/Spear")]
    private static GameObject SpearGuard() => Build<MonsterGuard>("SpearGuard", MonsterArt.SpearGuard, Cone.Ray, Melee(1.5f), (tree, m, reach) => MonsterTrees.Guard(tree, m, reach));

    [Template("Monster/Guard/Crossbow")]
    private static GameObject CrossbowGuard() => Build<MonsterGuard>("CrossbowGuard", MonsterArt.CrossbowGuard, Cone.Ray, Gun(ProjectilePaths.ArrowPath), (tree, m, reach) => MonsterTrees.Guard(tree, m, reach));

    [Template("Monster/Brute/Club")]
    private static GameObject ClubBrute() => Build<MonsterChase>("ClubBrute", MonsterArt.Brute, Cone.Ray, Melee(1.7f), (tree, m, reach) => MonsterTrees.Roamer(tree, m, reach, tracksHero: false),
        brute => brute.attackRange = 1.7f);

    [Template("Monster/Dog/Hound")]
    private static GameObject Hound() => Build<MonsterDog>("Hound", MonsterArt.Hound, Cone.Fan, Bite(), (tree, m, reach) => MonsterTrees.Roamer(tree, m, reach, tracksHero: true));

    [Template("Monster/Archer/Bow")]
    private static GameObject Archer() => Build<MonsterArrow>("Archer", RangedArt.Archer, Cone.Ray, Gun(ProjectilePaths.ArrowPath), (tree, m, reach) => MonsterTrees.Guard(tree, m, reach));

    [Template("Monster/Archer/Lizard")]
    private static GameObject LizardArcher() => Build<MonsterAutotomy>("LizardArcher", RangedArt.LizardArcher, Cone.Ray, Gun(ProjectilePaths.BouncingArrowPath), (tree, m, reach) => MonsterTrees.Roamer(tree, m, reach, tracksHero: false));

    [Template("Monster/Guard/Boss")]
    private static GameObject BossGuard() => Build<BossGuard>("BossGuard", RangedArt.BossGuard, Cone.Ray, Gun(ProjectilePaths.ArrowPath, volume: 1f), (tree, m, reach) => MonsterTrees.Guard(tree, m, reach));

    [Template("Monster/Poisoner")]
    private static GameObject Poisoner() => Build<MonsterHermetist>("Poisoner", RangedArt.Poisoner, Cone.Ray,
        Gun(ProjectilePaths.PoisonBoltPath, prefill: false, poison: PoisonPerTick, poisonTime: PoisonSeconds), (tree, m, reach) => MonsterTrees.Roamer(tree, m, reach, tracksHero: false),
        poisoner => poisoner.poisonedParticle = PoisonCloud(poisoner));

    [Template("Monster/Captain/Sabre")]
    private static GameObject Captain() => Build<MonsterBounty>("Captain", RangedArt.Captain, Cone.Ray, Gun(ProjectilePaths.SabrePath), (tree, m, reach) => MonsterTrees.Guard(tree, m, reach), BountyMarker);

    [Template("Monster/Bounty/Alchemist")]
    private static GameObject Alchemist() => Build<MonsterAlchemist>("Alchemist", RangedArt.Alchemist, Cone.Ray, Gun(ProjectilePaths.FlaskPath, volume: 1f, spread: GunAttack.Fan), (tree, m, reach) => MonsterTrees.Guard(tree, m, reach), BountyMarker);

    [Template("Monster/Bounty/Hackbuteer")]
    private static GameObject Hackbuteer() => Build<MonsterHackbuteer>("Hackbuteer", RangedArt.Hackbuteer, Cone.Ray, Gun(ProjectilePaths.BallPath, volume: 1f, spread: GunAttack.Fan), (tree, m, reach) => MonsterTrees.Guard(tree, m, reach), BountyMarker);

    [Template("Monster/Bounty/Elder")]
    private static GameObject Elder() => Build<MonsterElder>("Elder", RangedArt.Elder, Cone.Ray, Gun(ProjectilePaths.OrbPath), (tree, m, reach) => MonsterTrees.Guard(tree, m, reach), elder =>
    {
        BountyMarker(elder);
        elder.shooterIdle = Muzzle(elder, ProjectilePaths.LobOrbPath, "idle muzzle");
    });

    [Template("Monster/Summon/Mummy")]
    private static GameObject Mummy() => Build<MonsterMummySummon>("Mummy", RangedArt.Mummy, Cone.Ray, Gun(ProjectilePaths.ArrowPath, volume: 1f), (tree, m, reach) => MonsterTrees.Roamer(tree, m, reach, tracksHero: true));

    /// <summary>The skull floats after the hero; its one shot is its last.</summary>
    [Template("Monster/Summon/Skull")]
    private static GameObject Skull() => Build<MonsterSkull>("Skull", RangedArt.Skull, Cone.Fan, Gun(ProjectilePaths.OrbPath, diesWithShot: true), (tree, m, reach) => MonsterTrees.Roamer(tree, m, reach, tracksHero: true));

    /// <summary>The first level's tutorial guard: a spear guard that walks the tutorial's route and then waits for the knife.</summary>
    [Template("Monster/Guard/Tutorial")]
    private static GameObject TutorialGuard() => Build<MonsterGuard>("TutorialGuard", MonsterArt.SpearGuard, Cone.Ray, Melee(1.5f), (tree, m, _) => MonsterTrees.Tutorial(tree, m));

    /// <summary>The walking bomb tracks the hero, wanting it to stop beside it; its blast is a burst of fire and smoke.</summary>
    [Template("Monster/Bomb")]
    private static GameObject Bomb() => Build<MonsterBomb>("Bomb", RangedArt.Bomb, Cone.Fan, Unarmed(0.5f), (tree, m, reach) => MonsterTrees.Roamer(tree, m, reach, tracksHero: true),
        bomb => bomb.bomb = Burst(bomb, "blast", 40, 0.6f, 5f, 0.3f, MonsterPalette.Flask, ParticleLook.Dot));

    /// <summary>The diamond only stands on its plinth until it is broken: no sight, no walking, no tree.</summary>
    [Template("Monster/Diamond")]
    private static GameObject Diamond()
    {
        var (root, monster) = Spawner<Monster>("Diamond");
        var figure = Figure(monster, MonsterArt.Diamond);
        var spark = Part(figure.Transform, "spark", new FigurePart(MonsterArt.Spark, new Vector2(0.3f), new Vector2(0.1f, 0.16f)), HeadOrder + 1);
        figure.spark = spark.Transform;
        HitBox(monster);
        Effects(monster);
        return Finish(root);
    }

    /// <summary>The lesser ghost the bounty ghost calls up, and the mark where it rises.</summary>
    public const string LesserGhostPath = "Monster/Ghost", GhostMarkPath = "Effect/GhostSummon";

    /// <summary>The frozen archer wakes when the hero stands this near.</summary>
    public const float ThawRadius = 2.5f;

    /// <summary>The frozen archer waits in its block of ice inside its thaw ring; once awake it is an archer.</summary>
    [Template("Monster/Archer/Frozen")]
    private static GameObject FrozenArcher() => Build<MonsterFrozenArrow>("FrozenArcher", FrozenArcherArt.Archer, Cone.Ray, Gun(ProjectilePaths.ArrowPath), (tree, m, reach) => MonsterTrees.Guard(tree, m, reach), IceBlock);

    /// <summary>The bounty ghost drifts about with its lantern, its lives under it, and calls up lesser ghosts.</summary>
    [Template("Monster/Bounty/Ghost")]
    private static GameObject BountyGhost() => Build<MonsterBountyGhost>("BountyGhost", GhostArt.Bounty, Cone.Ray, Gun(ProjectilePaths.OrbPath), (tree, m, reach) => MonsterTrees.Roamer(tree, m, reach, tracksHero: false), ghost =>
    {
        BountyMarker(ghost);
        ghost.ghostSprite = ghost.monsterModel!.Find("body")!.GetComponent<SpriteRenderer>();
        ghost.hpSprites = Lives(ghost, ghost.maxCount);
        ghost.summonEffectPrefab = Resources.LoadTemplate(GhostMarkPath);
        ghost.ghostMonster = Resources.LoadTemplate(LesserGhostPath);
    });

    /// <summary>A lesser ghost floats after the hero and strikes with its hands; it waits to be shown by its summoner.</summary>
    [Template(LesserGhostPath)]
    private static GameObject LesserGhost() => Build<Monster>("Ghost", GhostArt.Lesser, Cone.Fan, Melee(1f), (tree, m, reach) => MonsterTrees.Roamer(tree, m, reach, tracksHero: true),
        ghost => ghost.Transform.Parent!.GameObject.AddComponent<SummonMonster>().monsterGo = ghost.GameObject);

    [Template(GhostMarkPath)]
    private static GameObject GhostMark()
    {
        var go = new GameObject("GhostSummon");
        go.SetActive(false);
        var mark = go.AddComponent<SummonMark>();
        mark.duration = 1.2f;
        mark.ring = go.AddComponent<SpriteRenderer>();
        mark.ring.Sprite = GhostArt.Mark;
        mark.ring.Size = new Vector2(0.9f);
        mark.ring.SortingOrder = ShadowOrder - 1;
        var wisps = new GameObject("wisps");
        wisps.Transform.SetParent(go.Transform, false);
        mark.wisps = wisps.AddComponent<ParticleSystem>();
        mark.wisps.Loop = false;
        mark.wisps.PlayOnAwake = false;
        mark.wisps.Duration = 0.6f;
        mark.wisps.RateOverTime = 24f;
        mark.wisps.StartLifetime = 0.7f;
        mark.wisps.StartSpeed = 0.6f;
        mark.wisps.StartSize = 0.16f;
        mark.wisps.StartColor = GhostArt.Wisp with { A = 0.8f };
        mark.wisps.Shape = ParticleShapeKind.Circle;
        mark.wisps.ShapeRadius = 0.3f;
        mark.wisps.Look = ParticleLook.Dot;
        mark.wisps.SortingOrder = MarkOrder - 3;
        return Finish(go);
    }

    // The ice over the archer, the broken ice at its feet, the ring and trigger where it wakes, and the crack and burst.
    private static void IceBlock(MonsterFrozenArrow archer)
    {
        var ring = Look(archer, "thaw ring", FrozenArcherArt.ThawRing(ThawRadius), new Vector2(ThawRadius * 2f + 0.2f), ShadowOrder - 2);
        archer.FOVMesh_ThawTrigger_1 = ring;
        archer.frozenRenderer = Look(archer, "ice shards", FrozenArcherArt.Shards, new Vector2(1.4f), ShadowOrder);
        archer.frozenRender = Look(archer, "ice block", FrozenArcherArt.Block, new Vector2(1.3f * FigureScale), HeadOrder + 2);
        archer.triggerThawRangeHelper = Range(archer, "thaw range", ThawRadius, trigger: true);
        archer.collisionRangeHelper = Range(archer, "ice body", 0.5f, trigger: false);
        archer.triggerBrokenParticle = Burst(archer, "ice crack", 12, 0.4f, 1.2f, 0.08f, Color.White, ParticleLook.Spark);
        archer.brokenIceParticle = Burst(archer, "ice burst", 36, 0.7f, 4.5f, 0.16f, FrozenArcherArt.Ice, ParticleLook.Spark);
    }

    private static SpriteRenderer Look(Monster monster, string name, PixelImage image, Vector2 size, int order)
    {
        var go = new GameObject(name);
        go.Transform.SetParent(monster.Transform, false);
        var look = go.AddComponent<SpriteRenderer>();
        look.Sprite = image;
        look.Size = size;
        look.SortingOrder = order;
        return look;
    }

    private static RangeHelper Range(Monster monster, string name, float radius, bool trigger)
    {
        var go = new GameObject(name) { Layer = LayerTool.Monster };
        go.Transform.SetParent(monster.Transform, false);
        var circle = go.AddComponent<CircleCollider2D>();
        circle.Radius = radius;
        circle.IsTrigger = trigger;
        var helper = go.AddComponent<RangeHelper>();
        helper.collider2D = circle;
        return helper;
    }

    // The ghost's lives float in a row under it, upright whichever way it turns.
    private static SpriteRenderer[] Lives(Monster monster, int count)
    {
        var row = new GameObject("lives");
        row.Transform.SetParent(monster.Transform, false);
        var upright = row.AddComponent<NoticeMark>();
        upright.owner = monster.Transform;
        upright.offset = new Vector3(0f, -0.62f, 0f);
        return Enumerable.Range(0, count).Select(i =>
        {
            var life = new GameObject("life" + i);
            life.Transform.SetParent(row.Transform, false);
            life.Transform.LocalPosition = new Vector3((i - (count - 1) / 2f) * 0.24f, 0f, 0f);
            var look = life.AddComponent<SpriteRenderer>();
            look.Sprite = GhostArt.Life;
            look.Size = new Vector2(0.24f, 0.3f);
            look.SortingOrder = MarkOrder - 2;
            return look;
        }).ToArray();
    }

    // The pharaoh and what it summons, the black hound, and the boxes.

    /// <summary>The pharaoh guards its post and, every so often, lights its summon points and raises mummies on them.</summary>
    [Template("Monster/Bounty/Pharaoh")]
    private static GameObject Pharaoh() => Build<MonsterPharaoh>("Pharaoh", SummonerArt.Pharaoh, Cone.Ray, Gun(ProjectilePaths.OrbPath), (tree, m, reach) => MonsterTrees.Summoner(tree, (MonsterPharaoh)m, reach), pharaoh =>
    {
        BountyMarker(pharaoh);
        pharaoh.summonMonsterName = SummonedMummyName;
        pharaoh.summonEffectPrefab = SummonPuffPath;
        pharaoh.summonMarkPrefab = SummonRunePath;
    });

    public const string SummonedMummyName = "Mummy", SummonedSkullName = "Skull";
    public const string SummonPuffPath = "Effect/SummonPuff", SummonRunePath = "Effect/SummonRune";

    /// <summary>A mummy as a summoner calls it up: shown at once by its summoned-monster component.</summary>
    [Template(MonsterPharaoh.SummonFolder + SummonedMummyName)]
    private static GameObject SummonedMummy() => Summoned(Mummy());

    [Template(MonsterPharaoh.SummonFolder + SummonedSkullName)]
    private static GameObject SummonedSkull() => Summoned(Skull());

    /// <summary>The black hound: a bigger, darker dog with a spiked collar, quicker to bite.</summary>
    [Template("Monster/Dog/Black")]
    private static GameObject BlackHound() => Build<MonsterDog>("BlackHound", SummonerArt.BlackHound, Cone.Fan, Bite(), (tree, m, reach) => MonsterTrees.Roamer(tree, m, reach, tracksHero: true));

    [Template("Monster/Box/Crate")]
    private static GameObject Crate() => Box("Crate", SummonerArt.Crate, gate: false);

    /// <summary>The gate box spills coins and health when broken.</summary>
    [Template("Monster/Box/Gate")]
    private static GameObject GateBox() => Box("GateBox", SummonerArt.GateBox, gate: true);

    /// <summary>Dust and gold sparks where a summoned monster rises.</summary>
    [Template(SummonPuffPath)]
    private static GameObject SummonPuff()
    {
        var go = new GameObject("SummonPuff");
        go.AddComponent<BaseEffect>().duration = 1f;
        var burst = TemplateKit.Burst(go, MonsterPalette.RuneGlow, MonsterPalette.WrapsDark, 24, 2.2f, 0.2f, MarkOrder - 1);
        burst.PlayOnAwake = true;
        return go;
    }

    /// <summary>The ring of light on a summon point while a summon winds up, slowly turning.</summary>
    [Template(SummonRunePath)]
    private static GameObject SummonRune()
    {
        var go = new GameObject("SummonRune");
        var look = go.AddComponent<SpriteRenderer>();
        look.Sprite = SummonerArt.SummonRune;
        look.Size = new Vector2(1.1f);
        look.SortingOrder = ShadowOrder - 1;
        go.AddComponent<SummonRuneSpin>();
        return go;
    }

    /// <summary>A dog's bite: silent, short, waiting for the lunge of its attack pose.</summary>
    private static Arms Bite()
    {
        var gun = Gun(ProjectilePaths.BitePath, reach: 1.2f, volume: 0f);
        return gun with
        {
            Make = monster =>
            {
                var strike = gun.Make(monster)!;
                strike.landAfter = MonsterDog.BiteDelay;
                return strike;
            },
        };
    }

    private static GameObject Summoned(GameObject root)
    {
        root.AddComponent<SummonMonster>().monsterGo = root.GetComponentInChildren<Monster>()!.GameObject;
        return root;
    }

    private static GameObject Box(string name, FigureParts parts, bool gate)
    {
        var (root, box) = Spawner<MonsterBoxType>(name);
        if (gate)
            box.AddFeature(MonsterFeature.Gate);
        Figure(box, parts);
        HitBox(box);
        Effects(box);
        var behaviour = box.GameObject.AddComponent<BehaviourTree>();
        behaviour.Enabled = false;
        MonsterTrees.Box(behaviour, box);
        return Finish(root);
    }

    private enum Cone { Ray, Fan }

    /// <summary>How a kind attacks, and from how far its tree starts the attack.</summary>
    private readonly record struct Arms(float Reach, Func<Monster, WindUpAttack?> Make);

    private static Arms Unarmed(float reach) => new(reach, _ => null);

    private static Arms Melee(float reach) => new(reach, monster =>
    {
        var strike = monster.GameObject.AddComponent<MeleeStrike>();
        strike.reach = reach;
        return strike;
    });

    /// <summary>A gun with a magazine of the projectile and an aim line along its reach, the tree shooting from that far.</summary>
    private static Arms Gun(string projectile, float reach = GunReach, float volume = 0.6f, float[]? spread = null, bool prefill = true, int poison = 0, int poisonTime = 0,
        bool diesWithShot = false) => new(reach, monster =>
    {
        var gun = monster.GameObject.AddComponent<GunAttack>();
        gun.shooter = Muzzle(monster, projectile, "muzzle");
        gun.volume = volume;
        gun.spread = spread ?? GunAttack.Single;
        gun.prefill = prefill;
        gun.poison = poison;
        gun.poisonTime = poisonTime;
        gun.diesWithShot = diesWithShot;
        gun.reach = reach;
        gun.aimLine = AimLine(monster, gun);
        return gun;
    });

    /// <summary>A shooter a little ahead of the monster, with a magazine of the projectile.</summary>
    private static Shooter Muzzle(Monster monster, string projectile, string name)
    {
        var muzzle = new GameObject(name) { Layer = LayerTool.MonsterAttack };
        muzzle.Transform.SetParent(monster.Transform, false);
        muzzle.Transform.LocalPosition = new Vector3(0f, MuzzleAhead, 0f);
        var shooter = muzzle.AddComponent<Shooter>();
        var charger = muzzle.AddComponent<Charger>();
        charger.flyItemPrefab = Resources.LoadTemplate(projectile);
        shooter.mCharger = charger;
        return shooter;
    }

    /// <summary>The gold star a bounty monster wears over its head until it dies.</summary>
    private static void BountyMarker(MonsterBounty monster)
    {
        var star = new GameObject("bounty");
        star.Transform.SetParent(monster.Transform, false);
        star.Transform.LocalPosition = new Vector3(0f, 0.75f, 0f);
        var look = star.AddComponent<SpriteRenderer>();
        look.Sprite = MonsterArt.Spark;
        look.Color = MonsterPalette.Gold;
        look.Size = new Vector2(0.5f);
        look.SortingOrder = MarkOrder - 2;
        star.AddComponent<NoticeMark>().owner = monster.Transform;
        monster.bountyTarget = star;
    }

    /// <summary>The poisoner's green cloud around itself, off until its routine breathes it out.</summary>
    private static ParticleSystem PoisonCloud(Monster monster)
    {
        var go = new GameObject("poison cloud");
        go.Transform.SetParent(monster.Transform, false);
        var cloud = go.AddComponent<ParticleSystem>();
        cloud.Loop = true;
        cloud.PlayOnAwake = false;
        cloud.Duration = 1f;
        cloud.RateOverTime = 28f;
        cloud.StartLifetime = 1.2f;
        cloud.StartSpeed = 0.5f;
        cloud.StartSize = 0.45f;
        cloud.StartColor = MonsterPalette.Poison with { A = 0.55f };
        cloud.Shape = ParticleShapeKind.Circle;
        cloud.ShapeRadius = 0.9f;
        cloud.Look = ParticleLook.Dot;
        cloud.SortingOrder = MarkOrder - 3;
        // The cloud poisons the hero where its particles are: they are play, not a look.
        cloud.DrivesPlay = true;
        go.AddComponent<Poisoned>().particles = cloud;
        return cloud;
    }

    private static GameObject Build<T>(string name, FigureParts parts, Cone cone, Arms arms, Action<BehaviourTree, Monster, float> tree, Action<T>? extra = null) where T : Monster, new()
    {
        var (root, monster) = Spawner<T>(name);
        var go = monster.GameObject;
        var animator = go.AddComponent<Animator>();
        animator.Controller = MonsterAnimation.Controller;
        monster.spineAnimator = animator;
        var figure = Figure(monster, parts);
        figure.animator = animator;
        var agent = go.AddComponent<PathAgent>();
        agent.EnableRotation = true;
        agent.RotationSpeed = WalkTurnRate;
        agent.Enabled = false;
        monster.aiPath = agent;
        monster.seeker = go.GetComponent<Seeker>() ?? go.AddComponent<Seeker>();
        if (arms.Make(monster) is { } strike)
        {
            strike.monster = monster;
            monster.strike = strike;
        }
        if (cone == Cone.Ray)
            RayCone(monster);
        else
            FanCone(monster);
        HitBox(monster);
        monster.exclamationMark = Mark(monster, "!", MonsterPalette.Exclamation);
        monster.questMark = Mark(monster, "?", MonsterPalette.Question);
        Effects(monster);
        var camera = go.AddComponent<EnterCamera>();
        camera.monster = monster;
        camera.watched = figure.body?.GetComponent<SpriteRenderer>();
        var behaviour = go.AddComponent<BehaviourTree>();
        behaviour.Enabled = false;
        tree(behaviour, monster, arms.Reach);
        extra?.Invoke(monster);
        return Finish(root);
    }

    private static (GameObject Root, T Monster) Spawner<T>(string name) where T : Monster, new()
    {
        var root = new GameObject(name);
        root.SetActive(false);
        var piece = root.AddComponent<MosterMono>();
        var go = new GameObject("monster");
        go.Transform.SetParent(root.Transform, false);
        var monster = go.AddComponent<T>();
        monster.monsterMono = piece;
        piece.monster = monster;
        return (root, monster);
    }

    // The model is the monster's first child: the death hides it.
    private static MonsterFigure Figure(Monster monster, FigureParts parts)
    {
        var model = new GameObject("model");
        model.Transform.SetParent(monster.Transform, false);
        model.Transform.LocalScale = new Vector3(FigureScale);
        monster.monsterModel = model.Transform;
        var figure = model.AddComponent<MonsterFigure>();
        figure.monster = monster;
        figure.motion = parts.Motion;
        var shadow = Part(model.Transform, "shadow", new FigurePart(MonsterArt.Shadow, new Vector2(parts.ShadowRadius * 2.6f), Vector2.Zero), ShadowOrder);
        figure.shadow = shadow.Transform;
        if (parts.Foot is { } foot)
            figure.feet = parts.Feet.Select((at, i) => Part(model.Transform, "foot" + i, foot with { At = at }, FootOrder).Transform).ToArray();
        figure.body = Part(model.Transform, "body", parts.Body, BodyOrder).Transform;
        if (parts.Weapon is { } weapon)
            figure.weapon = Part(figure.body, "weapon", weapon, WeaponOrder).Transform;
        figure.head = Part(figure.body, "head", parts.Head, HeadOrder).Transform;
        return figure;
    }

    private static SpriteRenderer Part(Transform parent, string name, FigurePart part, int order)
    {
        var go = new GameObject(name);
        go.Transform.SetParent(parent, false);
        go.Transform.LocalPosition = new Vector3(part.At, 0f);
        var renderer = go.AddComponent<SpriteRenderer>();
        renderer.Sprite = part.Image;
        renderer.Size = part.Size;
        renderer.Pivot = part.Pivot;
        renderer.SortingOrder = order;
        return renderer;
    }

    private static void RayCone(Monster monster)
    {
        var view = monster.GameObject.AddComponent<FieldOfView>();
        view.monster = monster;
        view.obstacleMask = LayerTool.GetWall();
        view.obstacleMask2 = LayerTool.ObstacleMask;
        view.targetMask = LayerMask.GetMask(LayerTool.PLAYER);
        view.meshResolution = ConeResolution;
        view.edgeResolveIterations = ConeEdgeIterations;
        view.edgeDstThreshold = ConeEdgeThreshold;
        var mesh = new GameObject("cone");
        mesh.Transform.SetParent(monster.Transform, false);
        view.meshRendererList.Add(mesh.AddComponent<MeshRenderer>());
        monster.fieldOfView = view;
    }

    private static void FanCone(Monster monster)
    {
        var fov = monster.GameObject.AddComponent<FOV>();
        fov.monster = monster;
        fov.obstacleMask = LayerTool.GetWall() | LayerTool.ObstacleMask;
        fov.targetMask = LayerTool.GetInjuredBleed();
        var meshObject = new GameObject("fov mesh");
        meshObject.Transform.SetParent(monster.Transform, false);
        var mesh = meshObject.AddComponent<FOVMesh>();
        mesh.fov = fov;
        mesh.meshRes = 1f;
        mesh.meshRenderer = meshObject.AddComponent<MeshRenderer>();
        mesh.sortingOrder = FieldOfView.ViewSortingOrder;
        fov.fovMesh = mesh;
        monster.fov = fov;
    }

    // Tagged as the hero's knife looks for it: a monster the hero walks into is struck.
    private static void HitBox(Monster monster)
    {
        var hit = new GameObject("hit") { Tag = Monster.EnemyTag, Layer = LayerTool.CollisionHit };
        hit.Transform.SetParent(monster.Transform, false);
        var circle = hit.AddComponent<CircleCollider2D>();
        circle.Radius = HitRadius;
        circle.IsTrigger = true;
        hit.AddComponent<CollisionHit>();
    }

    private static GameObject Mark(Monster monster, string text, Color color)
    {
        var go = new GameObject("mark " + text);
        go.Transform.SetParent(monster.Transform, false);
        var bubble = go.AddComponent<SpriteRenderer>();
        bubble.Sprite = MonsterArt.Bubble;
        bubble.Size = new Vector2(0.78f, 0.91f);
        bubble.SortingOrder = MarkOrder;
        var label = new GameObject("text");
        label.Transform.SetParent(go.Transform, false);
        label.Transform.LocalPosition = new Vector3(0f, 0.09f, 0f);
        var glyph = label.AddComponent<TextRenderer>();
        glyph.Text = text;
        glyph.Size = 0.5f;
        glyph.Color = color;
        glyph.SortingOrder = MarkOrder + 1;
        go.AddComponent<NoticeMark>().owner = monster.Transform;
        go.SetActive(false);
        return go;
    }

    private static void Effects(Monster monster)
    {
        monster.knifeParticle = Burst(monster, "hit effect", 10, 0.25f, 3.5f, 0.09f, Color.FromHex("#fff1d6"), ParticleLook.Spark);
        monster.dieParticle = Burst(monster, "die effect", 16, 0.55f, 1.6f, 0.22f, Color.FromHex("#d8dbe4"), ParticleLook.Dot);
        monster.particleParent = monster.Transform;
    }

    private static ParticleSystem Burst(Monster monster, string name, int count, float life, float speed, float size, Color color, ParticleLook look)
    {
        var go = new GameObject(name);
        go.Transform.SetParent(monster.Transform, false);
        var particles = go.AddComponent<ParticleSystem>();
        particles.Loop = false;
        particles.PlayOnAwake = false;
        particles.Duration = life;
        particles.RateOverTime = 0f;
        particles.SetBursts(new ParticleBurst(0f, count));
        particles.StartLifetime = life;
        particles.StartSpeed = speed;
        particles.StartSize = size;
        particles.StartColor = color;
        particles.Shape = ParticleShapeKind.Circle;
        particles.ShapeRadius = 0.15f;
        particles.SpeedKeptPerSecond = 0.2f;
        particles.Look = look;
        particles.SortingOrder = MarkOrder - 1;
        return particles;
    }

    // One thin line per shot of the volley, from the muzzle out to the reach, under the figure.
    private static GameObject AimLine(Monster monster, GunAttack gun)
    {
        var aim = new GameObject("aim");
        aim.Transform.SetParent(gun.shooter!.Transform, false);
        gun.aimRays = gun.spread.Select(angle =>
        {
            var ray = new GameObject("ray");
            ray.Transform.SetParent(aim.Transform, false);
            ray.Transform.LocalRotation = Rotations.AboutZ(angle);
            var line = ray.AddComponent<SpriteRenderer>();
            line.Sprite = MonsterArt.AimLine;
            line.Size = new Vector2(0.16f, gun.reach);
            line.Pivot = new Vector2(0.5f, 0f);
            line.SortingOrder = ShadowOrder - 1;
            return line;
        }).ToArray();
        return aim;
    }

    private static GameObject Finish(GameObject root)
    {
        root.SetActive(true);
        return root;
    }
}
