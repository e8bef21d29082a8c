namespace Engine.UI;

/// <summary>How a canvas scaler turns the screen's size into a scale factor.</summary>
public enum ScaleMode
{
    ConstantPixelSize,
    ScaleWithScreenSize,
}
