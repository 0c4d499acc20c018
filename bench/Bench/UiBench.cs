/*
 * Times a grid of buttons twice: as headless UI frames, then, if a window opens, as drawn frames
 * beside a plain Raylib loop. BuildButtons and BareLoop.Frame both take their positions from Cell
 * and make even-numbered buttons primary, so a change to one layout or style must be made in the
 * other for the ratio to mean anything. The window has to be open before BareLoop is created and
 * stay open until its fonts are unloaded.
 */
using Platform;
using Raylib_cs;
using static Bench.Measurement;

namespace Bench;

/// <summary>
/// A canvas of 50 elements (25 buttons, each a rounded panel with a label): the headless UI frame (layout, pointer
/// routing, tints) with the pointer moving over the buttons, and, with a display, the drawn frame against a bare
/// Raylib loop drawing the same rounded rectangles and texts. Allocations are per steady frame.
/// </summary>
public static class UiBench
{
    private const int Buttons = 25, Frames = 300;

    public static void Run()
    {
        var scenes = new SceneRegistry();
        scenes.Register("Buttons", BuildButtons);

        var headless = new HeadlessHost(scenes);
        headless.Load("Buttons");
        int frame = 0;
        var (ns, bytes) = Measure(2000, () =>
        {
            // The remainder is taken before the addition, so x sweeps from 20 to 1219 and starts
            // over.
            headless.Input.MoveMouse(20 + frame++ % 1200, 400);
            headless.Step();
        });
        Report("ui", "headless frame, 50 elements, pointer moving", ns / 1000.0, "us");
        Report("ui", "  allocated per frame", bytes, "bytes");

        // With no window the run ends here, leaving just the headless figures.
        if (BenchWindow.Open("ui", scenes, "Buttons") is not { } window) return;
        var bare = new BareLoop();
        // The times start at the maximum so that the first round replaces them; drawnBytes starts
        // at 0, which Math.Min would keep, so round 0 assigns it outright. Engine and bare loop
        // alternate within a round, so a slow spell on the machine tends to touch both.
        double engineMs = double.MaxValue, bareMs = double.MaxValue, drawnBytes = 0;
        for (int round = 0; round < 3; round++)
        {
            var (ms, b) = BenchWindow.FrameTime(window.Step, Frames, 10);
            engineMs = Math.Min(engineMs, ms);
            drawnBytes = round == 0 ? b : Math.Min(drawnBytes, b);
            bareMs = Math.Min(bareMs, BenchWindow.FrameTime(bare.Frame, Frames, 10).Ms);
        }
        Report("ui", "drawn frame, 50 elements (engine)", engineMs, "ms");
        Report("ui", "drawn frame, same by a bare Raylib loop", bareMs, "ms");
        Report("ui", "  engine / bare", engineMs / bareMs, "x");
        Report("ui", "  allocated per steady frame", drawnBytes, "bytes");
        // Unloading a font frees its texture, which needs the window's graphics context, so this
        // comes before Close.
        bare.Unload();
        window.Close();
    }

    /// <summary>
    /// Five columns, filled row by row from the top left. Button 7 is in column 2, row 1, so its
    /// cell starts at x 520, y 90.
    /// </summary>
    private static Platform.Rect Cell(int i) => new(20 + i % 5 * 250, 20 + i / 5 * 70, 230, 56);

    private static void BuildButtons()
    {
        var canvas = UiFactory.CreateCanvas();
        for (int i = 0; i < Buttons; i++)
        {
            var b = UiFactory.CreateButton(canvas.transform, "Button " + i, "Button " + i, primary: i % 2 == 0);
            var r = Cell(i);
            var rt = b.rectTransform;
            // Anchor and pivot sit at the canvas's top left, where y grows upward, so the downward
            // y of Cell is negated below: button 7 goes to (520, -90).
            rt.anchorMin = rt.anchorMax = new Vector2(0f, 1f);
            rt.pivot = new Vector2(0f, 1f);
            rt.anchoredPosition = new Vector2(r.x, -r.y);
            rt.sizeDelta = new Vector2(r.width, r.height);
        }
    }

    /// <summary>What a hand-written Raylib menu would do: rounded rectangles and texts with one loaded font size.</summary>
    private sealed class BareLoop
    {
        private readonly Font _regular, _bold;
        /// <summary>
        /// Built once, so that Frame creates no strings while it is timed.
        /// </summary>
        private readonly string[] _labels = Enumerable.Range(0, Buttons).Select(i => "Button " + i).ToArray();

        public BareLoop()
        {
            string folder = Path.Combine(AppContext.BaseDirectory, "Assets", "Fonts");
            _regular = Raylib.LoadFontEx(Path.Combine(folder, "DejaVuSans.ttf"), 24, null, 0);
            _bold = Raylib.LoadFontEx(Path.Combine(folder, "DejaVuSans-Bold.ttf"), 24, null, 0);
        }

        public void Frame()
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Raylib_cs.Color.Black);
            for (int i = 0; i < Buttons; i++)
            {
                var r = Cell(i);
                bool primary = i % 2 == 0;
                // Raylib takes roundness as a share of half the shorter side: 20 / 56 on a height
                // of 56 gives a corner radius of 10 pixels.
                Raylib.DrawRectangleRounded(new Rectangle(r.x, r.y, r.width, r.height), 20f / r.height, 5,
                    primary ? new Raylib_cs.Color(255, 199, 26, 255) : new Raylib_cs.Color(61, 64, 74, 242));
                var font = primary ? _bold : _regular;
                var size = Raylib.MeasureTextEx(font, _labels[i], 24, 0);
                Raylib.DrawTextEx(font, _labels[i], new Vector2(r.x + (r.width - size.X) / 2, r.y + (r.height - 24) / 2), 24, 0,
                    primary ? new Raylib_cs.Color(26, 23, 15, 255) : Raylib_cs.Color.White);
            }
            Raylib.EndDrawing();
        }

        public void Unload()
        {
            Raylib.UnloadFont(_regular);
            Raylib.UnloadFont(_bold);
        }
    }
}
