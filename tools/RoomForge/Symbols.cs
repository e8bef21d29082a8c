namespace RoomForge;

/// <summary>
/// The letters every stencil shares. A stencil is read top row first, 18 cells across; letters a piece gives
/// its own meaning (monsters, traps with arguments) come from its legend.
/// <code>
/// .  floor            #  the theme's wall      +  covered by the bigger piece above or left of it
/// c  crate            C  tall crate stack (1 × 2, the '+' below)     E  wide stack (2 × 1, '+' right)
/// X  crate pile (3 × 3, drawn from its top left)  W  wall block (2 × 2, drawn from its top left)
/// o  honey pot        f  stone figure          k  powder keg           n  breakable wall
/// j  glue pot         q  proximity bomb        e  egg                  u  wooden cask
/// g  tall grass       t  oak                   p  pine
/// m  mire             x  thorns                s  snare                b  alarm bell        i  ice
/// h  heart            w  winged shoes          $  loot: a box to break, or a heart
/// :  dressing: cover or a small heap of the theme, or bare floor
/// *  a goal pickup (loot in a sweep)           D  a diamond             B  the birth cell
/// ^ v &lt; &gt;  a guard on watch looking up, down, left, right
/// y z l r  a later post, looking up the room: a guard from the third chapter, any kind from the seventh, the ninth, the eleventh
/// K  the room's bounty                         Z  a summoning circle of a pharaoh
/// 0-9  the patrol points or markers a legend letter names
/// </code>
/// </summary>
public static class Symbols
{
    public const char Floor = '.', Wall = '#', Covered = '+', Dressing = ':', Loot = '$', GoalPickup = '*', Diamond = 'D', Birth = 'B',
        Bounty = 'K', Summon = 'Z';

    public const int Crate = 0x10002, TallCrate = 0x10003, WideCrate = 0x10004, CratePile = 0x10005, WallBlock = 0x11004;
    public const int Pot = 0x10007, Figure = 0x10008, Oak = 0x10009, Pine = 0x1000A, Keg = 0x10010, ProximityBomb = 0x10011;
    public const int Egg = 0x10012, KnockWall = 0x10013, GluePot = 0x10014, Cask = 0x10017, Grass = 0x10032;
    public const int Bell = 0x1001A, Ice = 0x1001B, Mire = 0x1001C, Snare = 0x1001D, Thorns = 0x1001E;
    public const int Heart = 0x10605, Shoes = 0x10606;
    public const int Patrol = 0x10015, Crossbow = 0x10016, Marker = 0x10019, Spring = 0x10020, FlameThrower = 0x10022;
    public const int DoorSegment = 0x10029, Summoning = 0x10030, Sculpture = 0x10035, SculptureTrigger = 0x10036, Rock = 0x10018;
    public const int SawPost = 0x10021, Pyramid = 0x10023, LaserButton = 0x10024, DoorButton = 0x1002A, Laser = 0x1002B, Pad = 0x1002C;
    public const int Tornado = 0x1002D, Snowball = 0x1002E, Cactus = 0x1002F, HornetNest = 0x10031, Camouflage = 0x10033;
    public const int Gate = 0x10034, Tombstone = 0x10037, WingedGate = 0x10039, SpringLanding = 0x1001F;
    public const int GearStart = 0x10040, GearRail = 0x10041, GearEnd = 0x10042;
    public const int Angel = 0x10701, Archangel = 0x10702, Demon = 0x10703, Turntable = 0x10704;

    /// <summary>The plain pieces each letter places.</summary>
    public static readonly IReadOnlyDictionary<char, int> Pieces = new Dictionary<char, int>
    {
        ['c'] = Crate,
        ['C'] = TallCrate,
        ['E'] = WideCrate,
        ['X'] = CratePile,
        ['W'] = WallBlock,
        ['o'] = Pot,
        ['f'] = Figure,
        ['k'] = Keg,
        ['n'] = KnockWall,
        ['j'] = GluePot,
        ['q'] = ProximityBomb,
        ['e'] = Egg,
        ['u'] = Cask,
        ['g'] = Grass,
        ['t'] = Oak,
        ['p'] = Pine,
        ['m'] = Mire,
        ['x'] = Thorns,
        ['s'] = Snare,
        ['b'] = Bell,
        ['i'] = Ice,
        ['h'] = Heart,
        ['w'] = Shoes,
    };

    /// <summary>Cells across and up that the bigger pieces cover from their anchor.</summary>
    public static (int W, int H) Size(int id) => id switch
    {
        TallCrate => (1, 2),
        WideCrate => (2, 1),
        CratePile => (3, 3),
        WallBlock => (2, 2),
        _ => (1, 1),
    };

    /// <summary>Guards on watch, by the way they look.</summary>
    public static readonly IReadOnlyDictionary<char, float> Watchers = new Dictionary<char, float>
    {
        ['^'] = Mark.Up,
        ['v'] = Mark.Down,
        ['<'] = Mark.Left,
        ['>'] = Mark.Right,
    };

    /// <summary>Posts manned only from a chapter on: the pieces grow harder without changing their idea.</summary>
    public static readonly IReadOnlyDictionary<char, Mark> LaterPosts = new Dictionary<char, Mark>
    {
        ['y'] = Mark.Guard(Role.Watch, Mark.Up).From(3),
        ['z'] = Mark.Guard(Role.Any, Mark.Up).From(7),
        ['l'] = Mark.Guard(Role.Any, Mark.Up).From(9),
        ['r'] = Mark.Guard(Role.Any, Mark.Up).From(11),
    };

    /// <summary>Whether a letter means the same in every stencil.</summary>
    public static bool IsShared(char symbol) =>
        symbol is Floor or Wall or Covered or Dressing or Loot or GoalPickup or Diamond or Birth or Bounty or Summon
        || char.IsDigit(symbol) || Pieces.ContainsKey(symbol) || Watchers.ContainsKey(symbol) || LaterPosts.ContainsKey(symbol);
}
