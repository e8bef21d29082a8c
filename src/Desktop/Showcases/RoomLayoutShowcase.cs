/*
 * Draws the data of five chapter rooms as flat shapes, without building the rooms from game
 * objects. Build adds a camera and one renderer that is given it. The renderer's coroutine loads
 * the next layout every few seconds, fits the camera to it and shares it with Draw through
 * _layout. Draw paints in passes, floors first, then pieces, birth cells and the title, so no
 * floor cell covers a neighbour's piece or shadow.
 */
using System.Collections;
using System.Numerics;
using Engine;
using Game.Core.Data;
using Game.Map;
using RoomGenerate;

namespace Desktop.Showcases;

/// <summary>The shipped room layouts as the data sees them: floor, ring, pieces, monsters facing their way, birth cells.</summary>
internal sealed class RoomLayoutShowcase : IShowcase
{
    private const float SecondsPerRoom = 2.5f;

    public string Name => "layouts";

    public void Build(Scene scene)
    {
        var camera = new GameObject("camera") { Tag = Camera.MainCameraTag }.AddComponent<Camera>();
        camera.BackgroundColor = Engine.Color.FromHex("#1d2330");
        // Cycle moves this camera as soon as it has a layout, so the field must be set before the
        // component starts.
        new GameObject("layout").AddComponent<LayoutView>().Camera = camera;
    }

    private sealed class LayoutView : Renderer
    {
        private static readonly Engine.Color Shadow = new(0f, 0f, 0f, 0.28f);
        private static readonly Engine.Color FloorLight = Engine.Color.FromHex("#9fc46a");
        private static readonly Engine.Color FloorDark = Engine.Color.FromHex("#8fb75e");
        private static readonly Engine.Color Wall = Engine.Color.FromHex("#5b6373");
        private static readonly Engine.Color WallTop = Engine.Color.FromHex("#7a8394");
        private static readonly Engine.Color Hedge = Engine.Color.FromHex("#3f7d4a");
        private static readonly Engine.Color Crate = Engine.Color.FromHex("#b9824a");
        private static readonly Engine.Color CrateEdge = Engine.Color.FromHex("#8a5a2b");
        private static readonly Engine.Color Leaves = Engine.Color.FromHex("#2f6b3a");
        private static readonly Engine.Color Guard = Engine.Color.FromHex("#e0604e");
        private static readonly Engine.Color Sight = new(1f, 0.9f, 0.35f, 0.22f);
        private static readonly Engine.Color Gem = Engine.Color.FromHex("#5fd3e8");
        private static readonly Engine.Color Hero = Engine.Color.FromHex("#4a8ff0");

        public Camera Camera = null!;
        private RoomGenerateModel? _layout;
        private int _roomId;

        protected override void Start() => StartRoutine(Cycle());

        private IEnumerator Cycle()
        {
            while (true)
            {
                // Steps through 1 to 5 and round again: 0 gives 1, 4 gives 5, and 5 % 5 + 1 gives
                // 1.
                _roomId = _roomId % 5 + 1;
                _layout = GameModelManager.Instance.GetRoomData(new RoomModel(1, 1, _roomId));
                // A layout without a size leaves the camera where the last room put it.
                if (_layout?.size is { } size)
                {
                    // Aiming 1.2 units below the room's middle shows the room a little higher on
                    // the screen, whose top carries the title.
                    Camera.Transform.Position = new Vector3(size.x / 2f, size.y / 2f - 1.2f, -10f);
                    // Half the height of a 9:16 portrait view that is the room plus 3 cells wide:
                    // a room 15 wide gives 18 * 16 / 9 / 2 = 16.
                    Camera.OrthographicSize = (size.x + 3) * 16f / 9f / 2f;
                }
                yield return new WaitForSeconds(SecondsPerRoom);
            }
        }

        protected override bool Draw(RenderContext context)
        {
            // Nothing is drawn before the first layout is loaded, or while a room has no data.
            if (_layout is null)
                return false;
            var list = context.List;
            var cell = context.ToPixels(1f);
            foreach (var row in _layout.TilesByConstruction)
            {
                foreach (var floor in row)
                    list.Rect(CellRect(context, floor, 0f), floor.tileId == RoomGenerateModel.FloorTileId ? FloorLight : FloorDark);
            }
            // A second pass over the same tiles, because shadows and round pieces would be cut off
            // by floor cells drawn after them.
            foreach (var row in _layout.TilesByConstruction)
            {
                foreach (var floor in row)
                {
                    // The piece standing on a floor tile hangs from its nextModel; a missing one
                    // or an id of 0 means a bare floor.
                    if (floor.nextModel is { tileId: > 0 } piece)
                        DrawPiece(context, piece, cell);
                }
            }
            foreach (var birth in _layout.birthPoints ?? new List<VectorTwoInt>())
            {
                // Birth points name a cell by its lower left corner, so half a cell is added to
                // reach the middle.
                var at = context.ToScreen(new Vector3(birth.x + 0.5f, birth.y + 0.5f, 0));
                list.Circle(at + new Vector2(0, -cell * 0.08f), cell * 0.34f, Shadow);
                list.Circle(at, cell * 0.34f, Hero);
            }
            var title = $"chapter 1  |  room {_roomId}  |  {_layout.themeType}  |  {_layout.roomType}";
            list.Text(title, new Vector2(Screen.Width / 2f, Screen.Height - 120f), 40, Engine.Color.White);
            return true;
        }

        /// <summary>
        /// Screen square of a tile's cell, shrunk by inset cells on each side: 0.1 leaves a side of
        /// 0.8 cells. The model must have a position.
        /// </summary>
        private static Engine.Rect CellRect(RenderContext context, TileGenerateModel model, float inset)
        {
            var lowerLeft = context.ToScreen(new Vector3(model.pos!.x + inset, model.pos.y + inset, 0));
            var size = context.ToPixels(1f - 2 * inset);
            return new Engine.Rect(lowerLeft.X, lowerLeft.Y, size, size);
        }

        private static void DrawPiece(RenderContext context, TileGenerateModel piece, float cell)
        {
            var list = context.List;
            var centre = context.ToScreen(piece.GetTransformPos());
            var shadowOffset = new Vector2(cell * 0.06f, -cell * 0.1f);
            // Picks the shape by tile id. The exact ids come first, then ids above the bound are
            // drawn as monsters, and whatever remains becomes a crate, so an unlisted piece still
            // shows.
            switch (piece.tileId)
            {
                case RoomGenerateModel.BorderTileId or Ids.X0001_1002:
                    list.Rect(CellRect(context, piece, 0f), Wall);
                    list.Rect(CellRect(context, piece, 0.1f), WallTop, cell * 0.1f);
                    break;
                case Ids.X0001_1003:
                    list.Rect(Offset(CellRect(context, piece, 0.04f), shadowOffset), Shadow, cell * 0.3f);
                    list.Rect(CellRect(context, piece, 0.04f), Hedge, cell * 0.3f);
                    break;
                case Ids.X0001_0009 or Ids.X0001_000a:
                    list.Circle(centre + shadowOffset, cell * 0.46f, Shadow);
                    list.Circle(centre, cell * 0.46f, Leaves);
                    list.Circle(centre + new Vector2(-cell * 0.12f, cell * 0.12f), cell * 0.2f, Hedge);
                    break;
                case > Ids.X0002_0000:
                    DrawMonster(context, piece, centre, cell, shadowOffset);
                    break;
                default:
                    list.Rect(Offset(CellRect(context, piece, 0.08f), shadowOffset), Shadow, cell * 0.08f);
                    list.Rect(CellRect(context, piece, 0.08f), CrateEdge, cell * 0.08f);
                    list.Rect(CellRect(context, piece, 0.16f), Crate, cell * 0.05f);
                    break;
            }
        }

        private static void DrawMonster(RenderContext context, TileGenerateModel piece, Vector2 centre, float cell, Vector2 shadowOffset)
        {
            var list = context.List;
            // The diamond has no facing or sight, so it is drawn as a four-cornered gem and leaves
            // before the monster table is read.
            if (piece.tileId == Ids.Monster_Diamond)
            {
                Span<Vector2> gem = stackalloc Vector2[4];
                for (var i = 0; i < 4; i++)
                    gem[i] = centre + Mathf.DirectionOf(90f + i * 90f) * cell * 0.32f;
                list.Polygon(gem, Gem);
                return;
            }
            var row = GameModelManager.Instance.FindMonsterModel(piece.tileId);
            // Turns the data's clockwise rotation from up into a counterclockwise angle from the
            // right: 0 gives 90, up, and 90 gives 0, right.
            var facing = 90f - piece.zAxisRotate;
            // Draws the cone at half the viewing radius. A monster without a table row falls back
            // to radius 5 and angle 60, so 2.5 cells long and 30 degrees to each side.
            var reach = (row?.viewingRadius ?? 5f) * 0.5f * cell;
            var half = (row?.viewingAngle ?? 60f) / 2f;
            Span<Vector2> cone = stackalloc Vector2[10];
            cone[0] = centre;
            // Spreads nine rim points evenly from one edge of the cone to the other: (i - 1) / 8
            // runs from 0 to 1, so a 60 degree cone has a point every 7.5 degrees.
            for (var i = 1; i < cone.Length; i++)
                cone[i] = centre + Mathf.DirectionOf(facing - half + 2 * half * (i - 1) / (cone.Length - 2)) * reach;
            list.Polygon(cone, Sight);
            list.Circle(centre + shadowOffset, cell * 0.36f, Shadow);
            list.Circle(centre, cell * 0.36f, Guard);
            // A white dot off the centre marks the way the monster faces.
            list.Circle(centre + Mathf.DirectionOf(facing) * cell * 0.2f, cell * 0.1f, Engine.Color.White);
        }

        private static Engine.Rect Offset(Engine.Rect rect, Vector2 by) => new(rect.X + by.X, rect.Y + by.Y, rect.Width, rect.Height);
    }
}
