using System.Numerics;

namespace Engine;

/// <summary>
/// Position, rotation and scale of an object within its parent. The room lies in the x-y plane,
/// so most code turns objects about z; the full rotation is still kept as a quaternion.
/// </summary>
public class Transform : Component
{
    private readonly ChildList _children = new();
    private Transform? _parent;
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _world = Matrix4x4.Identity;
    private bool _worldDirty = true;

    public Transform? Parent
    {
        get => _parent;
        set => SetParent(value);
    }

    public Transform Root
    {
        get
        {
            var t = this;
            while (t._parent is not null)
                t = t._parent;
            return t;
        }
    }

    public int ChildCount => _children.Count;

    public Transform GetChild(int index) => _children[index];

    /// <summary>The static renderers on this object, told when it moves.</summary>
    internal StaticEntry? StaticEntries { get; set; }

    /// <summary>Set whenever position, rotation or scale change; cleared by its reader.</summary>
    public bool HasChanged { get; set; }

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            _localPosition = value;
            MarkDirty();
        }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            _localRotation = Quaternion.Normalize(value);
            MarkDirty();
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            _localScale = value;
            MarkDirty();
        }
    }

    /// <summary>Local rotation as Euler angles in degrees (x, y, z), z being the turn in the room's plane.</summary>
    public Vector3 LocalEulerAngles
    {
        get => Rotations.ToEuler(_localRotation);
        set => LocalRotation = Rotations.FromEuler(value);
    }

    public Vector3 EulerAngles
    {
        get => Rotations.ToEuler(Rotation);
        set => Rotation = Rotations.FromEuler(value);
    }

    public Matrix4x4 LocalToWorldMatrix
    {
        get
        {
            if (_worldDirty)
            {
                var local = Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation) * Matrix4x4.CreateTranslation(_localPosition);
                _world = _parent is null ? local : local * _parent.LocalToWorldMatrix;
                _worldDirty = false;
            }
            return _world;
        }
    }

    public Matrix4x4 WorldToLocalMatrix => Matrix4x4.Invert(LocalToWorldMatrix, out var inverse) ? inverse : Matrix4x4.Identity;

    public Vector3 Position
    {
        get => LocalToWorldMatrix.Translation;
        set => LocalPosition = _parent is null ? value : _parent.InverseTransformPoint(value);
    }

    public Quaternion Rotation
    {
        get => _parent is null ? _localRotation : _parent.Rotation * _localRotation;
        set => LocalRotation = _parent is null ? value : Quaternion.Inverse(_parent.Rotation) * value;
    }

    /// <summary>The product of the scales up the hierarchy (exact without skew).</summary>
    public Vector3 LossyScale => _parent is null ? _localScale : _localScale * _parent.LossyScale;

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorldMatrix);

    public Vector3 InverseTransformPoint(Vector3 world) => Vector3.Transform(world, WorldToLocalMatrix);

    public Vector3 TransformDirection(Vector3 local) => Vector3.Transform(local, Rotation);

    public Vector3 InverseTransformDirection(Vector3 world) => Vector3.Transform(world, Quaternion.Inverse(Rotation));

    /// <summary>Moves by <paramref name="delta"/> in world space.</summary>
    public void Translate(Vector3 delta) => Position += delta;

    /// <summary>Turns about z by <paramref name="degrees"/>.</summary>
    public void RotateZ(float degrees) => LocalRotation = _localRotation * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * Mathf.Deg2Rad);

    /// <summary>Moves the object under <paramref name="parent"/>, keeping its world placement unless told otherwise.</summary>
    public void SetParent(Transform? parent, bool worldPositionStays = true)
    {
        if (parent == _parent)
            return;
        for (var p = parent; p is not null; p = p._parent)
        {
            if (p == this)
            {
                Log.Error($"Cannot parent '{Name}' under its own descendant '{parent!.Name}'.");
                return;
            }
        }
        var position = Position;
        var rotation = Rotation;
        var scale = LossyScale;

        var wasRoot = _parent is null;
        _parent?._children.Remove(this);
        _parent = parent;
        if (parent is null)
        {
            GameObject.Scene.AddRoot(GameObject);
        }
        else
        {
            if (wasRoot)
                GameObject.Scene.RemoveRoot(GameObject);
            parent._children.Add(this);
            GameObject.MoveToScene(parent.GameObject.Scene);
        }

        if (worldPositionStays)
        {
            var parentScale = parent?.LossyScale ?? Vector3.One;
            _localScale = new Vector3(SafeDivide(scale.X, parentScale.X), SafeDivide(scale.Y, parentScale.Y), SafeDivide(scale.Z, parentScale.Z));
            Rotation = rotation;
            Position = position;
        }
        MarkDirty();
        OnParentChanged();
        GameObject.RefreshActiveInHierarchy();
    }

    public int GetSiblingIndex()
    {
        var list = _parent?._children ?? GameObject.Scene.Roots;
        return list.IndexOf(this);
    }

    public void SetSiblingIndex(int index)
    {
        if (_parent is null)
        {
            GameObject.Scene.MoveRoot(GameObject, index);
            return;
        }
        var list = _parent._children;
        list.Remove(this);
        list.Insert(index, this);
        _parent.OnChildOrderChanged();
    }

    public void SetAsFirstSibling() => SetSiblingIndex(0);

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    /// <summary>Finds a child by name, or by a path of names separated by '/'.</summary>
    public Transform? Find(string path)
    {
        var current = this;
        foreach (var part in path.Split('/'))
        {
            Transform? next = null;
            foreach (var child in current._children)
            {
                if (child.Name == part)
                {
                    next = child;
                    break;
                }
            }
            if (next is null)
                return null;
            current = next;
        }
        return current;
    }

    public bool IsChildOf(Transform other)
    {
        for (var t = this; t is not null; t = t._parent)
        {
            if (t == other)
                return true;
        }
        return false;
    }

    /// <summary>Unparents every child, keeping their world placement.</summary>
    public void DetachChildren()
    {
        for (var i = _children.Count - 1; i >= 0; i--)
            _children[i].SetParent(null);
    }

    internal ChildList Children => _children;

    /// <summary>This transform's place in its parent's children, or in its scene's roots.</summary>
    internal int Slot { get; set; } = -1;

    internal void RemoveChildOnDestroy(Transform child) => _children.Remove(child);

    internal void DetachForDestroy() => _parent = null;

    /// <summary>Hook for transforms that lay themselves out from their parent.</summary>
    protected virtual void OnParentChanged()
    {
    }

    /// <summary>Hook for transforms that lay out their children.</summary>
    protected virtual void OnChildOrderChanged()
    {
    }

    /// <summary>Hook for subclasses that cache values derived from the placement.</summary>
    protected virtual void OnTransformChanged()
    {
    }

    protected void MarkDirty()
    {
        HasChanged = true;
        for (var entry = StaticEntries; entry is not null; entry = entry.NextOnTransform)
            entry.Changed();
        // A dirty transform always has dirty descendants, so the walk stops there.
        if (!_worldDirty)
        {
            _worldDirty = true;
            foreach (var child in _children)
                child.MarkDirty();
        }
        OnTransformChanged();
    }

    private static float SafeDivide(float a, float b) => b == 0f ? a : a / b;
}
