namespace Equipments;

/// <summary>Whether three picked items can be fused, or why not.</summary>
public enum FuseCheck
{
    Ready,
    NeedThree,
    NotEqual,
    NoNextForm,
}
