/*
 * Selects which stored component field a ColorEffect resolves, reads and writes; the other fields
 * are left untouched.
 */
namespace Game.Shell.Effects;

public sealed partial class VeskTransformEffect
{
    public abstract partial class Effect
    {
        /// <summary>Which component a colour item recolours.</summary>
        public enum ObjType
        {
            Graphic = 0,
            Shadow = 1,
            MeshMat = 2,
            TextMesh = 3,
            SpriteRenderer = 4,
        }
    }
}
