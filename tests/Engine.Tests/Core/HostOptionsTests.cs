/*
 * Checks that the product's design size reaches both the canvas scaler and Screen. The host is
 * shut down in a finally block, so a failed assertion does not leave it running.
 */
using System.Numerics;
using Engine.UI;

namespace Engine.Tests.Core;

public sealed class HostOptionsTests
{
    private static readonly HostOptions Product = new() { ProductName = "Quill", DataFolderName = "quill", DesignWidth = 600, DesignHeight = 800 };

    /// <summary>
    /// With null sizes the screen falls back to the 600 x 800 design size; with 1000 x 900 only
    /// Screen.Width and Height change, while the design size and the canvas reference stay 600 x
    /// 800.
    /// </summary>
    [Theory]
    [InlineData(null, null, 600, 800)]
    [InlineData(1000, 900, 1000, 900)]
    public void The_product_s_design_size_is_every_canvas_s_reference_and_the_screen_unless_one_is_given(int? width, int? height, int screenWidth, int screenHeight)
    {
        var host = HeadlessHost.Create(screenWidth: width, screenHeight: height, product: Product);
        try
        {
            var scaler = RectTransform.Create("canvas").GameObject.AddComponent<CanvasScaler>();

            Assert.Equal(new Vector2(600f, 800f), scaler.ReferenceResolution);
            Assert.Equal((600, 800, screenWidth, screenHeight), (Screen.DesignWidth, Screen.DesignHeight, Screen.Width, Screen.Height));
        }
        finally
        {
            host.Shutdown();
        }
    }
}
