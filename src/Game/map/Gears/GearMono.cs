/*
 * Builds a cutting rail out of separate pieces. BeforeStart picks the setup by tile id: the start
 * looks up its partner, generates the rails between and sets its damage zone moving; the end looks
 * up its partner to join its border; a rail piece reads its direction from its argument. The
 * nested zone tweens between its resting place and the partner, and hands the heroes it touches to
 * a strike list ticked every frame. The side flags and the partner are cleared when the piece is
 * made available again.
 */
using System.Numerics;
using Engine;
using Engine.Physics;
using Engine.Tweens;
using Game.Core.Data;
using Game.Map.Characters;
using Game.Map.Terrain;
using Game.Map.Traps;
using RoomGenerate;

namespace Game.Map.Gears;

/// <summary>
/// A piece of a gear rail: the start finds the end that shares its argument, lays rail pieces in the cells
/// between, and runs a cutting gear back and forth between the two ends. The three kinds join their borders
/// like a nine-grid. A start or end without its partner is logged and hidden; the room still builds.
/// </summary>
public class GearMono : BaseTerrainMono
{
    public const string Vertical = "V";
    public const string Horizontal = "H";

    /// <summary>The gear's moving damage zone.</summary>
    public GameObject? trigger;

    public PixelImage? LT, T, RT, LM, RM, LB, B, RB;
    public PixelImage? LTI, RTI, LBI, RBI;
    public SpriteRenderer? LTRender, RTRender, LBRender, RBRender;
    /// <summary>
    /// The sides on which this piece joins a neighbour; they add up over calls until SetAvailable
    /// clears them.
    /// </summary>
    public bool t, b, l, r;

    public BaseTerrainMono? partner;

    public override void BeforeStart(bool placedInGrid)
    {
        base.BeforeStart(placedInGrid);
        // Hidden first for every kind; SetupRailStart shows it again once a partner is found.
        trigger?.SetActive(false);
        switch (TileId)
        {
            case Ids.Gear_RailStart:
                SetupRailStart(RoomGenerator.LayoutEditing);
                break;
            case Ids.Gear_Rail:
                SetupRailPiece();
                break;
            case Ids.Gear_RailEnd:
                SetupRailEnd();
                break;
        }
    }

    public override void SetAvailable()
    {
        base.SetAvailable();
        t = b = l = r = false;
        partner = null;
        GameObject.SetActive(true);
    }

    public override void SetUnavailable()
    {
        base.SetUnavailable();
        trigger?.GetComponent<GearTriggerMono>()?.Stop();
    }

    public bool IsRailEndOfPair(BaseTerrainMono piece) => piece.Arg == Arg && piece.TileId == Ids.Gear_RailEnd;

    public bool IsOtherPieceOfPair(BaseTerrainMono piece) => piece.Arg == Arg && piece.TileId != TileId;

    /// <summary>
    /// Skipping the rails, as layout editing does, leaves out only the pieces between; the gear
    /// still runs.
    /// </summary>
    public void SetupRailStart(bool skipRails)
    {
        if (!FindPartner(IsRailEndOfPair))
            return;
        var (s, p) = (TilePos, partner!.TilePos);
        if (!skipRails)
            LayRails(s, p);
        if (trigger is null)
            return;
        trigger.SetActive(true);
        // Points the zone at the partner: 0 is right, 90 up, 180 left and -90 down. A start at
        // (2,3) with its end at (2,7) shares x and the end lies higher, so the turn is 90.
        var turn = s.x == p.x ? (p.y < s.y ? -90f : 90f) : (p.x < s.x ? 180f : 0f);
        trigger.Transform.LocalEulerAngles = new Vector3(0f, 0f, turn);
        // A piece used again keeps its component, and with it the remembered resting place.
        var gear = trigger.GetComponent<GearTriggerMono>() ?? trigger.AddComponent<GearTriggerMono>();
        gear.Run(partner.Transform.Position);
    }

    public void SetupRailPiece()
    {
        if (Arg == Horizontal)
            ApplyJiugongge(false, false, true, true, false, false, false, false);
        else
            ApplyJiugongge(true, true, false, false, false, false, false, false);
    }

    public void SetupRailEnd() => FindPartner(IsOtherPieceOfPair);

    /// <summary>
    /// Sides are only ever added, so a later call cannot undo an earlier join, and the diagonals
    /// are ignored. Each quarter is chosen by the two sides it touches: with just l and r set, both
    /// upper quarters take B and both lower ones take T.
    /// </summary>
    public override void ApplyJiugongge(bool up, bool down, bool left, bool right, bool upLeft, bool upRight, bool downLeft, bool downRight)
    {
        t |= up;
        b |= down;
        l |= left;
        r |= right;
        Show(LTRender, t, l, RB, RM, B, LTI);
        Show(RTRender, t, r, LB, LM, B, RTI);
        Show(LBRender, b, l, RT, RM, T, LBI);
        Show(RBRender, b, r, LT, LM, T, RBI);
    }

    /// <summary>
    /// On success it also joins the border towards the partner: for a start at (2,3) and an end at
    /// (6,3), the start gets r and the end, running its own search, gets l. On failure the piece
    /// stays hidden until SetAvailable, and callers must not use the partner.
    /// </summary>
    private bool FindPartner(Func<BaseTerrainMono, bool> accepts)
    {
        partner = RoomGenerator.Instance.FindTopPiece(p => p != this && accepts(p));
        if (partner is null)
        {
            Log.Warning($"Gear rail piece {TileId:X} at {TilePos} ('{Arg}') has no partner; it is hidden.");
            GameObject.SetActive(false);
            return false;
        }
        var (s, p) = (TilePos, partner.TilePos);
        ApplyJiugongge(s.x == p.x && s.y < p.y, s.x == p.x && p.y < s.y, s.y == p.y && p.x < s.x, s.y == p.y && s.x < p.x, false, false, false, false);
        return true;
    }

    // The rails strictly between the two ends, walking from this piece towards its partner.
    private static void LayRails(Vector3Int s, Vector3Int p)
    {
        var vertical = s.x == p.x;
        var (from, to) = vertical ? (s.y, p.y) : (s.x, p.x);
        var step = Math.Sign(to - from);
        // From (2,3) to (6,3) the step is 1 and rails go to x = 3, 4 and 5. Neighbouring ends get
        // none, because the first cell tried is already the partner's.
        for (var w = from + step; step != 0 && w != to; w += step)
        {
            var cell = vertical ? new Vector3Int(s.x, w, s.z) : new Vector3Int(w, s.y, s.z);
            var rail = new TileGenerateModel { tileId = Ids.Gear_Rail, arg = vertical ? Vertical : Horizontal };
            RoomGenerator.Instance.GenerateTile(rail, cell);
        }
    }

    private static void Show(SpriteRenderer? quarter, bool vertical, bool horizontal, PixelImage? both, PixelImage? verticalOnly, PixelImage? horizontalOnly, PixelImage? neither)
    {
        if (quarter is not null)
            quarter.Sprite = vertical && horizontal ? both : vertical ? verticalOnly : horizontal ? horizontalOnly : neither;
    }

    /// <summary>The gear's damage zone: it travels between the rail's ends and cuts whoever of the hero's side it touches, once a second.</summary>
    public class GearTriggerMono : Behaviour
    {
        public const float SecondsPerUnit = 0.5f;

        public Vector3 endPos;
        public int atk = 10;
        public float interval = 1f;
        public readonly IntervalStrikes victims = new();

        private readonly List<Tween> _travel = new();
        private Vector3 _home;
        /// <summary>
        /// Tells a recorded home from the default zero vector, so a Stop before the first Run does
        /// not move the zone.
        /// </summary>
        private bool _homeKept;

        public bool IsRunning => _travel.Count > 0;

        /// <summary>Starts the back-and-forth towards the partner from where the zone rests on its piece.</summary>
        public void Run(Vector3 partnerPosition)
        {
            // Must come first: it ends an earlier run and puts the zone back at rest, so that the
            // distance below is measured from there.
            Stop();
            if (!_homeKept)
            {
                _home = Transform.LocalPosition;
                _homeKept = true;
            }
            endPos = partnerPosition;
            var root = Transform.Root.LocalScale;
            // A distance of 4 gives 2 s for each leg. Both axis tweens share this time and a
            // linear ease, which keeps the path straight.
            var seconds = Vector3.Distance(Transform.Position, endPos) * SecondsPerUnit;
            _travel.Add(Transform.MoveXTo(endPos.X * root.X, seconds).SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo).SetTarget(this));
            _travel.Add(Transform.MoveYTo(endPos.Y * root.Y, seconds).SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo).SetTarget(this));
        }

        /// <summary>Stops the travel and the cutting; the zone rests on its piece again.</summary>
        public void Stop()
        {
            // The tweens loop without end, so they run until killed here. Emptying the list also
            // turns IsRunning false, which keeps new victims out.
            foreach (var tween in _travel)
                tween.Kill();
            _travel.Clear();
            victims.Clear();
            if (_homeKept)
                Transform.LocalPosition = _home;
        }

        protected override void OnDestroy() => Stop();

        protected override void Update() => victims.Tick(Time.DeltaTime, interval, atk);

        protected override void OnTriggerEnter2D(Collider2D other)
        {
            if (IsRunning && MapContact.Hero(other) is { } hero)
                victims.Add(hero);
        }

        /// <summary>
        /// Does not ask for IsRunning, unlike entry, so a hero leaving after a stop is still
        /// handled.
        /// </summary>
        protected override void OnTriggerExit2D(Collider2D other)
        {
            if (MapContact.Hero(other) is { } hero)
                victims.Remove(hero);
        }
    }
}
