/*
 * Builds in code the object trees for the hero, its decoy and the effects around them. A method
 * marked with a template path makes one new tree and returns its top object; other code, the
 * hero's own method included, asks for such a tree by the same path through
 * Resources.LoadTemplate. The hero's method is the centre: it adds the movement, hit and reach
 * parts, two dressed figures, and the marks and effects, then hands the references to Player and
 * its helpers. Child, Model, Particles and Mark do the building that several templates share.
 */
using System.Numerics;
using Engine;
using Engine.Animation;
using Engine.Navigation;
using Engine.Particles;
using Engine.Physics;
using Game.Core.Framework;
using Game.Hero.AdProps;
using Game.Hero.Skills;
using Game.Hero.Weapons;
using Game.Map.Art;
using Game.Map.Characters;
using Game.Shell.VisualEffects;
using Color = Engine.Color;

namespace Game.Hero.Presentation;

/// <summary>The hero's templates: the hero itself, its route line, its hit marker and its invincibility glows.</summary>
public static partial class HeroTemplates
{
    public const string HeroPath = "Character/Hero/Rook";
    public const string LineDrawerPath = "Prefabs/LineDrawer";
    public const string NoiseRingPath = "Effect/Hero/NoiseRing";

    /// <summary>The disguise's bush sits over the figure's head, a little larger than it.</summary>
    public const float BushSize = 0.95f;

    /// <summary>The decoy, pooled as a character.</summary>
    public const string SubstituteName = "Hero/Substitute";

    /// <summary>The puff left where the decoy vanishes, pooled as an effect.</summary>
    public const string VanishName = "Hero/SubstituteVanish";

    /// <summary>The decoy runs a little faster than the hero, to keep ahead of it.</summary>
    public const float DecoySpeed = 5.5f;

    /// <summary>The decoy is a pale, see-through copy of the hero.</summary>
    public static readonly Color DecoyTint = Color.White.WithAlpha(0.8f);

    /// <summary>The hero draws above the floor and the props and under the tree canopies.</summary>
    public const int HeroOrder = 15;

    /// <summary>
    /// Sorting orders, from the ground up: the route line at 1, its arrow and the hold ring at 2,
    /// the ground marks at 3, the hero's figure at 15, effects at 17.
    /// </summary>
    public const int LineOrder = 1;
    public const int MarkOrder = 3;
    public const int EffectOrder = 17;
    public const string CoverPath = "Character/Effects/ProtectCover";
    public const string BlinkPath = "Character/Effects/Blink";
    /// <summary>
    /// The rim's motes appear on this circle. The glow's size is derived from it too, 2.2 times the
    /// radius or 1.32, so the two grow together.
    /// </summary>
    public const float CoverRadius = 0.6f;
    public const float HiddenTreeSize = 1.5f;

    /// <summary>The hero's body circle, for walls; routes keep a little more clear of them.</summary>
    public const float BodyRadius = 0.2f;
    /// <summary>
    /// Has to stay above BodyRadius, or a route could lead through a gap that the body can't pass.
    /// With 0.3 against 0.2, about 0.1 is left to spare at a wall.
    /// </summary>
    public const float RouteClearance = 0.3f;

    /// <summary>The sparkle of a heal on the hero.</summary>
    public const string HeroHealPath = "Effect/HeroHeal";

    /// <summary>The figure is drawn a little larger than a cell's worth so it reads under the level camera.</summary>
    public const float ModelScale = 1.15f;

    /// <summary>The knife's reach.</summary>
    public const float RangeRadius = 0.55f;

    /// <summary>
    /// Taken from the scarf, so the rings, sparks and hold arc in this colour change along with it.
    /// </summary>
    public static readonly Color Gold = HeroArt.Scarf;

    /// <summary>
    /// Puts the hero together from child objects, each with its own layer, and gives Player direct
    /// references to them. A part added here has to be handed to Player or a helper as well, as the
    /// existing ones are.
    /// </summary>
    [Template(HeroPath)]
    private static GameObject Hero()
    {
        var go = new GameObject("Hero") { Layer = LayerTool.Player };
        var body = go.AddComponent<CharacterController>();
        body.CollisionMask = LayerTool.ObstacleMask;
        body.Radius = BodyRadius;
        // A kinematic body isn't pushed by forces or contacts, so the hero's movement has to come
        // from code.
        go.AddComponent<Rigidbody2D>().BodyType = RigidbodyType2D.Kinematic;
        var seeker = go.AddComponent<Seeker>();
        // The smoother tests against the same obstacle layers that the body collides with; with a
        // different mask, a shortened route could cross walls that stop the hero.
        seeker.Modifiers.Add(new LineOfSightSmoother { PhysicsMask = LayerTool.ObstacleMask, Radius = RouteClearance });
        go.AddComponent<PlayerAIPath>();
        var player = go.AddComponent<Player>();
        player.mShooter = go.AddComponent<ShooterContainer>();
        player.mShooter.bullet = Resources.LoadTemplate(ShooterContainer.BulletPath);

        // The hit box is a child with a layer of its own, apart from the body circle that meets
        // the walls. As a trigger it reports overlaps without blocking anything, and its radius
        // can change without affecting movement.
        var hit = Child(go, "hit", LayerTool.CollisionHit);
        // The room's pickups know the hero by the tag of its hit box.
        hit.Tag = MapContact.PlayerTag;
        var hitBox = hit.AddComponent<CircleCollider2D>();
        hitBox.Radius = HeroBase.HitRadius;
        hitBox.IsTrigger = true;
        hit.AddComponent<CollisionHit>();
        player.collisionCollider = hitBox;

        // The knife's reach is built like the hit box, a trigger on its own layer. Player receives
        // both the behaviour and the collider.
        var range = Child(go, "range", LayerTool.PlayerAttck);
        var reach = range.AddComponent<CircleCollider2D>();
        reach.Radius = RangeRadius;
        reach.IsTrigger = true;
        player.attackRange = range.AddComponent<PlayerRange>();
        player.attackRangeCollider = reach;

        // Three rings lie under the hero, and only the blue one is shown to begin with.
        var marks = Child(go, "marks", 0).AddComponent<GroundMark>();
        marks.blueMark = Mark(marks.GameObject, "blue", HeroArt.Ring(Color.FromHex("#7fd6ff").WithAlpha(0.55f)), true);
        marks.redMark = Mark(marks.GameObject, "red", HeroArt.Ring(Color.FromHex("#e86f5c").WithAlpha(0.7f)), false);
        marks.throwMark = Mark(marks.GameObject, "throw", HeroArt.Ring(Gold.WithAlpha(0.7f)), false);

        // The everyday figure. The animation controller sits on this model and drives its
        // animator; the disguise built below adds only an action helper to the same controller.
        var (model, animator, figure) = Model(go, HeroArt.Night);
        var controller = model.AddComponent<AnimController_Player>();
        controller.animator = animator;
        controller.normalActionHelper = model.AddComponent<AnimatorActionHelper>();
        controller.dieEffect = DieDust(model);
        player.animator = controller;
        player.modelMeshRenderer = figure;
        player.normalAnimator = animator;

        // The disguise is a second complete figure with its own skeleton, animator and poser, so
        // changing looks means switching models, not redressing one.
        var (disguise, disguiseAnimator, disguiseFigure) = Model(go, HeroArt.Leafy);
        var bush = Child(disguise, "bush", LayerTool.Player).AddComponent<SpriteRenderer>();
        bush.Sprite = HeroArt.Bush();
        bush.Size = new Vector2(BushSize);
        // One step above the disguise's own figure, so that the bush covers its head.
        bush.SortingOrder = disguiseFigure.SortingOrder + 1;
        controller.camouflageActionHelper = disguise.AddComponent<AnimatorActionHelper>();
        // Switched off after it is wired, so the hero starts in its everyday look.
        disguise.SetActive(false);
        player.camouflageModel = disguise;
        player.camouflageAnimator = disguiseAnimator;
        player.camouflageParticle = Resources.LoadTemplate(Game.Map.Art.EffectTemplates.CamouflagePath);
        player.noiseRing = Resources.LoadTemplate(NoiseRingPath);

        var trail = Child(go, "trail", 0);
        player.trail = trail.AddComponent<ParticleHelper>();
        player.trail.particleSystem = Trail(trail);
        player.playerComboAnim = ComboLook(go, figure);

        // ToList gives this hero a list of its own.
        player.adPropResList = AdPropRes.All().ToList();
        var ring = Child(go, "holdRing", 0);
        var arc = ring.AddComponent<LineRenderer>();
        arc.Width = 0.09f;
        arc.Color = Gold;
        // Points in local space make the arc move along with the hero.
        arc.UseLocalSpace = true;
        arc.SortingOrder = LineOrder + 1;
        player.progress360Helper = ring.AddComponent<Progress360Helper>();
        player.progress360Helper.progressRenderer = arc;
        // The ring starts hidden; no points are set on the arc here.
        ring.SetActive(false);
        player.addHpEffect = Resources.LoadTemplate(HeroHealPath);
        player.coverEffect = Resources.LoadTemplate(CoverPath);
        player.blinkEffect = Resources.LoadTemplate(BlinkPath);
        var tree = Child(go, "hiddenTree", LayerTool.Player).AddComponent<SpriteRenderer>();
        tree.Sprite = HeroArt.Bush();
        tree.Size = new Vector2(HiddenTreeSize);
        // The tree starts both fully transparent and inactive, so showing it takes two steps:
        // switching the object on and raising its alpha. Its order, 18, puts it over the hero and
        // the effects.
        tree.Tint = Color.White.WithAlpha(0f);
        tree.SortingOrder = EffectOrder + 1;
        tree.GameObject.SetActive(false);
        player.hiddenTree = tree;
        return go;
    }

    /// <summary>The cover round the hero: a shimmering rim and, under it, the glow whose strength shows the points left.</summary>
    [Template(CoverPath)]
    private static GameObject Cover()
    {
        var go = new GameObject("ProtectCover");
        // With no speed, the motes stay where they appear on the rim. At 30 a second and lives of
        // 0.42 to 0.6 seconds, about 15 are alive at once.
        var rim = Particles(go, Player.CoverColor, Color.White, lifetime: 0.6f, size: 0.12f);
        rim.PlayOnAwake = false;
        rim.Shape = ParticleShapeKind.Circle;
        rim.ShapeRadius = CoverRadius;
        rim.EmitFromEdge = true;
        rim.StartSpeed = 0f;
        rim.RateOverTime = 30f;
        // Start and end colours are the same, so the glow has one even strength. Its particles
        // stay at the centre and overlap, about three at a time, which keeps the light steady as
        // single ones fade.
        var glow = Particles(Child(go, "glow", 0), Player.CoverColor.WithAlpha(Player.CoverGlowAlpha), Player.CoverColor.WithAlpha(Player.CoverGlowAlpha), lifetime: 0.8f, size: CoverRadius * 2.2f);
        glow.PlayOnAwake = false;
        glow.Shape = ParticleShapeKind.Point;
        glow.StartSpeed = 0f;
        glow.RateOverTime = 5f;
        return go;
    }

    /// <summary>The flash of a level skill taken: a ring of light motes bursting off the hero.</summary>
    [Template(BlinkPath)]
    private static GameObject Blink()
    {
        var go = new GameObject("Blink");
        var burst = Particles(go, Gold, Color.White, lifetime: 0.45f, size: 0.14f);
        // Doesn't start by itself; whoever holds the effect has to play it.
        burst.PlayOnAwake = false;
        burst.Loop = false;
        burst.Duration = 0.45f;
        // No steady flow: the 18 motes come from the single burst at time zero, so playing it once
        // gives one flash.
        burst.RateOverTime = 0f;
        burst.Shape = ParticleShapeKind.Circle;
        burst.ShapeRadius = 0.3f;
        burst.StartSpeed = new MinMaxFloat(1.2f, 2f);
        burst.SpeedKeptPerSecond = 0.2f;
        burst.SetBursts(new ParticleBurst(0f, 18));
        return go;
    }

    /// <summary>
    /// Built from the same parts as the hero, with the same route clearance and hit radius, but
    /// steered by a PathAgent. Its hit box isn't given the player's tag, which is what the room's
    /// pickups go by.
    /// </summary>
    [Template("Character/" + SubstituteName)]
    private static GameObject Decoy()
    {
        var go = new GameObject("Substitute") { Layer = LayerTool.Player };
        var seeker = go.AddComponent<Seeker>();
        seeker.Modifiers.Add(new LineOfSightSmoother { PhysicsMask = LayerTool.ObstacleMask, Radius = RouteClearance });
        var agent = go.AddComponent<PathAgent>();
        agent.EnableRotation = true;
        agent.RotationSpeed = 540f;
        agent.EndReachedDistance = 0.3f;
        agent.MaxSpeed = DecoySpeed;
        var decoy = go.AddComponent<Substitute>();
        decoy.path = agent;
        decoy.MaxHp = 60;
        // The path is put together from the same constant as the template of the puff below, so
        // the two can't drift apart.
        decoy.effect = Resources.LoadTemplate("Effect/" + VanishName);
        var hit = Child(go, "hit", LayerTool.CollisionHit);
        var body = hit.AddComponent<CircleCollider2D>();
        body.Radius = HeroBase.HitRadius;
        body.IsTrigger = true;
        hit.AddComponent<CollisionHit>();
        // The decoy needs only the animator and the figure; the model object is left to its
        // parent.
        var (_, animator, figure) = Model(go, HeroArt.Ghost);
        figure.Tint = DecoyTint;
        decoy.animator = animator;
        return go;
    }

    /// <summary>
    /// One burst of 18 puffs. The ParticleHelper is set to autoDestroy, so the effect isn't left
    /// for the code that spawned it to remove.
    /// </summary>
    [Template("Effect/" + VanishName)]
    private static GameObject Vanish()
    {
        var go = new GameObject("vanish");
        var puff = Particles(go, DecoyTint, Color.White, lifetime: 0.6f, size: 0.24f);
        puff.Loop = false;
        puff.Duration = 0.6f;
        puff.RateOverTime = 0f;
        puff.SetBursts(new ParticleBurst(0f, 18));
        puff.Shape = ParticleShapeKind.Circle;
        puff.ShapeRadius = 0.25f;
        puff.StartSpeed = new MinMaxFloat(0.6f, 1.6f);
        puff.SpeedKeptPerSecond = 0.3f;
        var helper = go.AddComponent<ParticleHelper>();
        helper.particleSystem = puff;
        helper.autoDestroy = true;
        return go;
    }

    [Template(NoiseRingPath)]
    private static GameObject Noise()
    {
        var go = new GameObject("noise ring");
        var ring = go.AddComponent<SpriteRenderer>();
        ring.Sprite = HeroArt.Ring(Color.FromHex("#2d3a4a").WithAlpha(0.7f));
        // Starts at the size the NoiseRing component names as its start, so the two agree from the
        // first frame.
        ring.Size = new Vector2(NoiseRing.StartSize);
        ring.SortingOrder = MarkOrder;
        go.AddComponent<NoiseRing>().ring = ring;
        return go;
    }

    /// <summary>
    /// Sets up the line and its arrow head and leaves both without a route. LineDrawer.Draw later
    /// sets the points, the dash scale and the arrow's place.
    /// </summary>
    [Template(LineDrawerPath)]
    private static GameObject Line()
    {
        var go = new GameObject("LineDrawer");
        var line = go.AddComponent<LineRenderer>();
        line.Width = 0.11f;
        // Only the starting colour: LineDrawer sets it back to white in Begin and replaces it
        // during a fade-out.
        line.Color = Color.White;
        // LineDrawer repeats the pattern twice per unit, so a dash is about 0.275 long and the gap
        // after it about 0.225.
        line.DashFill = 0.55f;
        line.SortingOrder = LineOrder;
        var drawer = go.AddComponent<LineDrawer>();
        var arrow = new GameObject("arrow");
        arrow.Transform.SetParent(go.Transform, false);
        var head = arrow.AddComponent<SpriteRenderer>();
        head.Sprite = HeroArt.Arrow();
        head.Size = new Vector2(0.6f);
        // One step above the line, so the line's end runs under the arrow head.
        head.SortingOrder = LineOrder + 1;
        drawer.arrow = arrow;
        return go;
    }

    /// <summary>
    /// One burst of ten sparks. DamageAnim and ParticleHelper share the same particle system, and
    /// its 0.4 seconds outlast the longest spark, which lives 0.35.
    /// </summary>
    [Template(Player.DamageAnimPath)]
    private static GameObject HitMarker()
    {
        var go = new GameObject("DamageAnim");
        var sparks = Particles(go, Color.FromHex("#ff6a5c"), Color.White, lifetime: 0.35f, size: 0.12f);
        sparks.Loop = false;
        sparks.Duration = 0.4f;
        sparks.RateOverTime = 0f;
        sparks.SetBursts(new ParticleBurst(0f, 10));
        sparks.Shape = ParticleShapeKind.Point;
        sparks.StartSpeed = new MinMaxFloat(1.5f, 3f);
        sparks.Look = ParticleLook.Spark;
        go.AddComponent<DamageAnim>().ring = sparks;
        var helper = go.AddComponent<ParticleHelper>();
        helper.particleSystem = sparks;
        helper.autoDestroy = true;
        return go;
    }

    /// <summary>Sparks drawn in to the hero as its invincibility begins.</summary>
    [Template(Player.GatherGlowPath)]
    private static GameObject GatherGlow()
    {
        var go = new GameObject("gather");
        var sparks = Particles(go, Gold, Color.White, lifetime: 0.45f, size: 0.09f);
        sparks.PlayOnAwake = false;
        sparks.Shape = ParticleShapeKind.Circle;
        sparks.ShapeRadius = 0.75f;
        sparks.EmitFromEdge = true;
        // A negative speed sends the sparks from the rim towards the centre. The longest-lived
        // cover 1.5 x 0.45 = 0.675 of the 0.75 radius, so they go out just before they would cross
        // the middle.
        sparks.StartSpeed = -1.5f;
        sparks.RateOverTime = 40f;
        return go;
    }

    /// <summary>The ring of light around the invincible hero, with a few sparks turning in it.</summary>
    [Template(Player.GuardGlowPath)]
    private static GameObject GuardGlow()
    {
        var go = new GameObject("guard");
        var sparks = Particles(go, Gold, Color.FromHex("#fff4c9"), lifetime: 0.6f, size: 0.07f);
        sparks.PlayOnAwake = false;
        sparks.Shape = ParticleShapeKind.Circle;
        sparks.ShapeRadius = 0.5f;
        sparks.EmitFromEdge = true;
        // Slow enough that a spark drifts at most 0.09 before it fades, which keeps the sparks
        // close to the ring.
        sparks.StartSpeed = 0.15f;
        sparks.RateOverTime = 18f;
        var ring = go.AddComponent<SpriteRenderer>();
        ring.Sprite = HeroArt.Ring(Gold.WithAlpha(0.8f));
        ring.Size = new Vector2(1.15f);
        ring.SortingOrder = EffectOrder;
        return go;
    }

    // The drawn figure in the hero's outfit on its pose skeleton, posed from its own animator.
    private static (GameObject Model, Animator Animator, FigureRenderer Figure) Model(GameObject owner, HeroArt.Cloth cloth)
    {
        var model = Child(owner, "model", LayerTool.Player);
        // The scale is put on the model, not on its owner, so the colliders keep their stated
        // sizes.
        model.Transform.LocalScale = new Vector3(ModelScale);
        var animator = model.AddComponent<Animator>();
        animator.Controller = HeroClips.Controller;
        var root = HeroFigure.BuildSkeleton(model.Transform);
        var parts = new GameObject("parts").Transform;
        parts.SetParent(model.Transform, false);
        // Boots, clothes and hood come from the outfit, but the gloves part uses the skin colour,
        // so the hands look alike in each outfit.
        var figure = HeroFigure.Dress(model, root, new[]
        {
            HeroFigure.BasePart(parts), HeroFigure.BootsPart(parts, cloth.Boots), HeroFigure.ClothesPart(parts, cloth),
            HeroFigure.GlovesPart(parts, HeroArt.Skin), HeroFigure.HoodPart(parts, cloth.Head),
        }, HeroOrder);
        // The poser gets its animator and root bone right away, since it looks up its bones on its
        // first frame.
        var poser = model.AddComponent<HeroPoser>();
        poser.animator = animator;
        poser.rootBone = root;
        return (model, animator, figure);
    }

    /// <summary>
    /// Dust in two bursts, 16 puffs at once and 8 more after 0.2 seconds. The puffs swell from 0.6
    /// to 1.5 times their size as they fade, up to about 0.33. It waits to be played by the
    /// animation controller's side.
    /// </summary>
    private static ParticleSystem DieDust(GameObject model)
    {
        var dust = Child(model, "dieEffect", 0);
        var puffs = Particles(dust, Color.FromHex("#e8e2d0"), Color.FromHex("#b9b2a0"), lifetime: 0.8f, size: 0.22f);
        puffs.PlayOnAwake = false;
        puffs.Loop = false;
        puffs.Duration = 0.9f;
        puffs.RateOverTime = 0f;
        puffs.SetBursts(new ParticleBurst(0f, 16), new ParticleBurst(0.2f, 8));
        puffs.Shape = ParticleShapeKind.Circle;
        puffs.ShapeRadius = 0.2f;
        puffs.StartSpeed = new MinMaxFloat(0.5f, 1.4f);
        puffs.SpeedKeptPerSecond = 0.3f;
        puffs.SizeOverLifetime = AnimationCurve.Linear(0f, 0.6f, 1f, 1.5f);
        return puffs;
    }

    // Pale streaks left behind while a speed boost runs.
    // The special power's look: a red fog rising about the hero and a glow at each hand, all stopped until the power starts.
    private static PlayerComboAnim ComboLook(GameObject hero, FigureRenderer figure)
    {
        var look = Child(hero, "combo", 0).AddComponent<PlayerComboAnim>();
        look.outburstParticleHelper = Resources.LoadTemplate(ComboTemplates.OutburstPath);
        // The fog is drawn two steps below the figure and the arm glows one step above it, so the
        // hero stands between them. The with expressions change only the alpha of the shared
        // colours.
        look.redFogParticle = TemplateKit.Particles(look.GameObject, ComboTemplates.Crimson with { A = 0.35f }, ComboTemplates.Rose with { A = 0.2f }, 0.9f, 0.7f, HeroOrder - 2);
        look.redFogParticle.Shape = ParticleShapeKind.Circle;
        look.redFogParticle.ShapeRadius = 0.45f;
        look.redFogParticle.RateOverTime = 18f;
        look.redFogParticle.StartSpeed = new MinMaxFloat(0.2f, 0.5f);
        look.playerArmLeftParticle = ArmGlow(look.GameObject, "arm left", -0.3f);
        look.playerArmRightParticle = ArmGlow(look.GameObject, "arm right", 0.3f);
        look.playerMeshRenderer = figure;
        return look;
    }

    /// <summary>
    /// The glow hangs at a fixed spot beside the hero, x being -0.3 for the left and 0.3 for the
    /// right. It isn't tied to the hand bones, so it doesn't follow their swing.
    /// </summary>
    private static ParticleSystem ArmGlow(GameObject parent, string name, float x)
    {
        var arm = Child(parent, name, 0);
        arm.Transform.LocalPosition = new Vector3(x, 0.1f, 0f);
        var glow = TemplateKit.Particles(arm, ComboTemplates.Rose, ComboTemplates.Crimson, 0.4f, 0.22f, HeroOrder + 1);
        glow.RateOverTime = 20f;
        glow.StartSpeed = new MinMaxFloat(0.1f, 0.3f);
        return glow;
    }

    private static ParticleSystem Trail(GameObject go)
    {
        var streaks = Particles(go, Color.FromHex("#bfe9ff"), Color.White, lifetime: 0.35f, size: 0.1f);
        streaks.PlayOnAwake = false;
        // In world space, streaks already released stay where they were born while the hero runs
        // on; in local space, with zero speed, they would move with it and leave no trail.
        streaks.SimulationSpace = ParticleSimulationSpace.World;
        streaks.Shape = ParticleShapeKind.Point;
        streaks.StartSpeed = 0f;
        streaks.RateOverTime = 30f;
        return streaks;
    }

    /// <summary>
    /// The common base for most effects here. Life and size are picked between 70% and 100% of the
    /// given values, so a lifetime of 0.6 gives 0.42 to 0.6 seconds. Shape, rate, speed and looping
    /// are left to the caller.
    /// </summary>
    private static ParticleSystem Particles(GameObject go, Color from, Color to, float lifetime, float size)
    {
        var system = go.AddComponent<ParticleSystem>();
        system.StartColor = new MinMaxColor(from, to);
        system.StartLifetime = new MinMaxFloat(lifetime * 0.7f, lifetime);
        system.StartSize = new MinMaxFloat(size * 0.7f, size);
        system.ColorOverLifetime = Fade();
        system.SortingOrder = EffectOrder;
        return system;
    }

    private static Gradient Fade()
    {
        var gradient = new Gradient();
        // Full strength for the first 40% of a particle's life, then a straight fall to nothing:
        // at 70% the alpha is half. The white key leaves the start colour as it is.
        gradient.SetKeys(new[] { new GradientColorKey(Color.White, 0f) }, new[] { new GradientAlphaKey(1f, 0.4f), new GradientAlphaKey(0f, 1f) });
        return gradient;
    }

    /// <summary>
    /// Returns the transform, the form in which GroundMark holds its marks; shown decides whether
    /// the ring is visible at first.
    /// </summary>
    private static Transform Mark(GameObject parent, string name, PixelImage ring, bool shown)
    {
        var go = Child(parent, name, 0);
        var renderer = go.AddComponent<SpriteRenderer>();
        renderer.Sprite = ring;
        renderer.Size = new Vector2(0.95f);
        renderer.SortingOrder = MarkOrder;
        go.SetActive(shown);
        return go.Transform;
    }

    /// <summary>
    /// Passing false to SetParent keeps the new object's local values, so it sits at the parent's
    /// origin. The layer isn't taken over from the parent and has to be given.
    /// </summary>
    private static GameObject Child(GameObject parent, string name, int layer)
    {
        var go = new GameObject(name) { Layer = layer };
        go.Transform.SetParent(parent.Transform, false);
        return go;
    }
}
