using Plumora.Desktop;

namespace Plumora.Tests.Desktop;

public sealed class SvgRasteriserTests
{
    [Fact]
    public async Task A_picture_drawn_again_after_its_document_is_gone_comes_out_the_same()
    {
        Sprite sprite;
        using (new HeadlessHost())
            sprite = Sprite.Named("icons/heart");

        var first = await SvgRasteriser.Start(sprite, 2, bitmap => bitmap);

        // Only the recorded drawing is kept: the document read into objects, and whatever it held, may be collected.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        var again = await SvgRasteriser.Start(sprite, 2, bitmap => bitmap);

        Assert.Contains(first.Pixels, value => value != 0);
        Assert.Equal(first.Pixels, again.Pixels);
    }
}
