using Raylib_cs;

namespace Platform.Tests.Rendering;

/// <summary>The test track's minimap is a camera drawn straight into the frame where the HUD shows it.</summary>
public class MapInPlaceTests
{
    // The map's frame at the 1280 x 720 reference layout: 212 square, 20 in from the top right; the picture 6 inside it.
    private const int FrameLeft = 1048, FrameTop = 20, Inset = 6, Side = 212;

    [XvfbFact]
    public void The_map_fills_its_frame_under_its_badges_and_nothing_of_it_spills_onto_the_screen() => AppProcess.Screenshot("TestDrive", 30, image =>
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
    });
}
