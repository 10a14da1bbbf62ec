namespace Tarvolt.Engine.Tests;

public sealed class PortraitSizeTests : CanvasBench
{
    /// <summary>Taken with fewer pixels than it covers, a picture is soft; with more, it costs memory that nobody sees.</summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(2560, 1080)]
    [InlineData(1024, 768)]
    public void A_portrait_has_the_pixels_that_it_covers_where_it_is_shown_widest(int width, int height)
    {
        var portrait = new Portrait("Car", () => null, 512, 384, widest: 318);
        var widest = Box(0, 0, 318, 318 * 0.75f).Rect();
        Engine.Host.Resize(width, height);
        Engine.Frames();

        var covered = widest.ScreenArea.Size;
        var (across, down) = portrait.Pixels;
        Assert.InRange(across - covered.X, 0f, 1f);
        Assert.InRange(down - covered.Y, -1f, 1f);
        Assert.Contains(portrait.Pixels, Portrait.Sizes);
    }
}
