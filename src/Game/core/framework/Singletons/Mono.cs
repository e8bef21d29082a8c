using Engine;

namespace Quellin;

/// <summary>A behaviour that caches its own transform.</summary>
public class Mono : Behaviour
{
    private Transform? _trans;

    public Transform trans
    {
        get
        {
            if (!_trans.Alive())
                _trans = Transform;
            return _trans!;
        }
    }
}
