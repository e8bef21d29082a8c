using System.Collections;
using System.Numerics;
using Engine;
using Game.Core.Data;
using Game.Map;
using Game.Map.Pool;
using Game.Map.Walls;
using RoomGenerate;

namespace Desktop.Showcases;

/// <summary>The shipped rooms of chapter 1 built by the real room builder from the terrain pool, cycling, pieces returned between rooms.</summary>
internal sealed class RoomShowcase : IShowcase
{
    private const float SecondsPerRoom = 3f;
    private const int Rooms = 5;

    public string Name => "room";

    public void Build(Scene scene)
    {
        var camera = new GameObject("camera") { Tag = Camera.MainCameraTag }.AddComponent<Camera>();
        camera.BackgroundColor = Engine.Color.FromHex("#1d2330");
        new GameObject("rooms").AddComponent<RoomCycle>().Camera = camera;
    }

    private sealed class RoomCycle : Behaviour
    {
        public Camera Camera = null!;
        private GameObject? _frame;
        private Transform? _root;

        protected override void Start() => StartRoutine(Cycle());

        private IEnumerator Cycle()
        {
            var room = 0;
            var pool = TerrainCacheManager.Ensure();
            while (true)
            {
                room = room % Rooms + 1;
                pool.ResetTerrainDict(null);
                if (_frame.Alive())
                    Destroy(_frame);
                if (_root.Alive())
                    Destroy(_root!.GameObject);
                var generator = RoomGenerator.Instance;
                generator.Generate(new RoomModel(1, 1, room));
                _root = generator.roomRoot;
                if (generator.roomGenerateModel?.size is { } size)
                {
                    Camera.Transform.Position = new Vector3(size.x / 2f, size.y / 2f, -10f);
                    Camera.OrthographicSize = (size.x + 3) * 16f / 9f / 2f;
                    if (GameModelManager.Instance.GetBordPrefab() is { } frame)
                        _frame = GameObject.Instantiate(frame);
                }
                yield return new WaitForSeconds(SecondsPerRoom);
            }
        }
    }
}
