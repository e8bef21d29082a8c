using System.Collections;
using Engine;
using Equipments;
using Game.Meta.Equipment;
using Game.Meta.Home;
using Game.Meta.Tabs;
using Game.Shell.Dialogs;

namespace Desktop.Showcases;

/// <summary>
/// The home screen on the equipment page over a bag of items held in memory only (the stored equipment is left
/// as it is): the page with its slots and bag (about frame 100), the bag scrolled down to the scrolls (about frame 170), a worn item's dialog (about frame 220),
/// a scroll's dialog (about frame 300), the fuse dialog with three equal items picked (about frame 380),
/// then the choice of the worn ring a third one replaces (about frame 470).
/// </summary>
internal sealed class EquipmentShowcase : IShowcase
{
    private static readonly (int Id, int Level, EquipPos Pos)[] Worn =
    {
        (1003, 4, EquipPos.Cap), (2002, 7, EquipPos.Gloves), (3001, 2, EquipPos.Ring1), (3003, 3, EquipPos.Ring2), (4004, 1, EquipPos.Cloak), (5005, 12, EquipPos.Shoes),
    };

    private static readonly (int Id, int Level)[] Owned =
    {
        (1001, 3), (1001, 3), (1001, 3), (2005, 1), (3002, 5), (3004, 2), (5001, 1), (4002, 6),
    };

    private static readonly (int Id, int Count)[] Scrolls = { (1900, 6), (2900, 1), (3900, 12), (5900, 3) };

    public string Name => "equipment";

    public void Build(Scene scene)
    {
        var store = EquipManager.Instance;
        store.WearEquipList.Clear();
        store.WearEquipList.AddRange(Worn.Select(w => new UserEquipmentData(w.Id, w.Level, w.Pos)));
        store.HaveEquipList.Clear();
        store.HaveEquipList.AddRange(Owned.Select(o => new UserEquipmentData(o.Id, o.Level, EquipPos.None)));
        store.MaterialsList.Clear();
        store.MaterialsList.AddRange(Scrolls.Select(s => new UserEquipmentData(s.Id, s.Count, EquipPos.None)));
        EquipmentsManager.Instance.RefreshEquipment();
        HomeScene.Build(scene);
        new GameObject("director").AddComponent<Director>();
    }

    private sealed class Director : Behaviour
    {
        protected override void Start() => StartRoutine(Play());

        private static EquipmentInfo ScrollView()
        {
            var (id, count) = Scrolls[2];
            return new EquipmentInfo(EquipManager.Instance.GetEquipment(id, count)!) { Level = count };
        }

        private static IEnumerator Play()
        {
            yield return new WaitForSecondsRealtime(0.4f);
            GameObject.FindFirstObjectByType<TabBarController>()?.OnTabButtonSelected(TabBar.EquipmentTab, true, "");
            yield return new WaitForSecondsRealtime(1.8f);
            if (GameObject.FindFirstObjectByType<AchievementsPage>()?.scrollRect is { } bag)
                bag.VerticalNormalizedPosition = 0f;
            yield return new WaitForSecondsRealtime(0.8f);
            var model = EquipmentsManager.Instance;
            DialogController.ShowDialog(DialogType.EquipmentDialog, new EquipmentInfoContext(model.WearEquipments[0], EquipmentStates.Wear, model));
            yield return new WaitForSecondsRealtime(1.5f);
            DialogController.Dialogs[^1].Close(false);
            DialogController.ShowDialog(DialogType.EquipmentDialog, new EquipmentInfoContext(ScrollView(), EquipmentStates.Matrial, model));
            yield return new WaitForSecondsRealtime(1f);
            DialogController.Dialogs[^1].Close(false);
            DialogController.ShowDialog(DialogType.FuseEquipmentDialog, new EquipmentFuseContext(model));
            yield return new WaitForSecondsRealtime(0.3f);
            var fuse = (EquipmentFuseDialog)DialogController.Dialogs[^1];
            foreach (var item in fuse.equipmentItmes.Where(i => i.equipmentInfo?.EquipmentID == 1001).ToList())
                fuse.AddFuse(item);
            yield return new WaitForSecondsRealtime(1.2f);
            fuse.Close(false);
            Quellin.Event<EquipmentInfo>.Post((int)Game.Core.Framework.GameEventIDs.OpenChoiceEquipmentDialog, model.CollectionEquipments.First(e => e.Type == Model.EquipType.Ring));
        }
    }
}
