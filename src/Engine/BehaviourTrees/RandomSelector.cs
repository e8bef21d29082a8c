namespace Engine.BehaviourTrees;

/// <summary>A selector that tries its children in a fresh random order each run (drawn from the tree's generator).</summary>
public sealed class RandomSelector : Selector
{
    private int[] _order = Array.Empty<int>();

    public override void OnStart()
    {
        base.OnStart();
        if (_order.Length != Children.Count)
            _order = new int[Children.Count];
        for (var i = 0; i < _order.Length; i++)
            _order[i] = i;
        for (var i = _order.Length - 1; i > 0; i--)
        {
            var j = Owner.Random.Range(0, i + 1);
            (_order[i], _order[j]) = (_order[j], _order[i]);
        }
    }

    protected override TreeTask ChildAt(int turn) => Children[_order[turn]];
}
