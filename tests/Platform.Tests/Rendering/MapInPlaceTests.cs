using Raylib_cs;

namespace Platform.Tests.Rendering;

/// <summary>
/// The test track's minimap is a camera drawn straight into the frame where the HUD shows it; at the top quality
/// level a software renderer draws the 3D view apart and smooths it with the edge filter, and at a render scale
/// below full the view is drawn smaller and scaled up, before the HUD goes on at full size.
/// </summary>
public class MapInPlaceTests
{
    // The map's frame at the 1280 x 720 reference layout: 212 square, 20 in from the top right; the picture 6 inside it.
    private const int FrameLeft = 1048, FrameTop = 20, Inset = 6, Side = 212;

    [XvfbTheory]
    [InlineData(1, 0)]
    [InlineData(5, 0)]
    [InlineData(5, 75)]
    [InlineData(1, 50)]
    public void The_map_fills_its_frame_under_its_badges_and_nothing_of_it_spills_onto_the_screen(int quality, int renderScalePercent) => AppProcess.Screenshot("TestDrive", 30, image =>
    {
        var inside = new HashSet<(int, int, int)>();
        for (int y = FrameTop + Inset + 30; y < FrameTop + Side - Inset; y += 3)
            for (int x = FrameLeft + Inset; x < FrameLeft + Side - Inset; x += 3)
            {
                var c = Raylib.GetImageColor(image, x, y);
                inside.Add((c.R / 16, c.G / 16, c.B / 16));
            }
        Assert.True(inside.Count > 6, $"only {inside.Count} colours where the map should be: it was not drawn");

        var border = Raylib.GetImageColor(image, FrameLeft + 2, FrameTop + Side / 2);
        Assert.True(border.R > 220 && border.G > 160 && border.B < 90, $"the frame's gold border stays round the map, not {border.R},{border.G},{border.B}");
        var sky = Raylib.GetImageColor(image, 640, 4);
        Assert.True(sky.B > sky.R + 40, $"the sky above the road is still sky, not {sky.R},{sky.G},{sky.B}: the map's clear spilt out");

        int dark = 0;
        for (int y = FrameTop - 4; y < FrameTop + 20; y++)
            for (int x = FrameLeft + Side / 2 - 12; x < FrameLeft + Side / 2 + 12; x++)
                if (Raylib.GetImageColor(image, x, y) is { R: < 60, G: < 60, B: < 60 }) dark++;
        Assert.True(dark > 60, $"the north badge is drawn over the map ({dark} dark pixels)");
        var road = Raylib.GetImageColor(image, 640, 700);
        Assert.True(road.R < 160 && Math.Abs(road.R - road.B) < 40, $"the road is at the foot of the picture, not {road.R},{road.G},{road.B}: the view is the right way up");
    }, store =>
    {
        store.SetInt("QualityLevel", quality);
        store.SetInt("RenderScalePercent", renderScalePercent);
    });
}
