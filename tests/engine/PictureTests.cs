/*
 * Tests what is drawn, by rendering frames off screen and reading their pixels, along with the
 * rigs and clips behind them. BuildingSite opens a run with a fixture drawing whose boom sways,
 * and a burst of stars that a tap sets off. Capture draws the present state as a bitmap of 1280 by
 * 720, which the caller must dispose of.
 */
using SkiaSharp;

namespace Machines.Tests.Engine;

public class PictureTests
{
    [Fact]
    public void The_same_seed_and_input_give_the_same_frames()
    {
        Assert.Equal(Frame(seed: 4), Frame(seed: 4));
        // Without a difference between seeds, the equality above would prove nothing about the
        // seed.
        Assert.NotEqual(Frame(seed: 4), Frame(seed: 5));

        static byte[] Frame(int seed)
        {
            using var run = BuildingSite(seed);
            // The middle of the screen is where the button with the stars lies, so the frame shows
            // the burst under way.
            run.Child.Tap(new Vector2(640, 360));
            run.Wait(0.3f);
            using var frame = Capture();
            return frame.Bytes;
        }
    }

    [Fact]
    public void A_rig_keeps_its_joints_and_layers_and_a_clip_plays_on_top_of_what_code_moves()
    {
        using var run = BuildingSite();
        var (excavator, boom) = (Stage.Find("excavator")!, Stage.Find("boom")!);
        // The drawing's top left corner is at (-9.6, 5.4) and its y runs down, so a joint 8.1
        // across and 6.8 down lies at (-1.5, -1.4).
        Assert.InRange(Vector2.Distance(new(8.1f - 9.6f, 5.4f - 6.8f), boom.WorldPosition), 0, 1e-4f);
        using (var frame = Capture()) Assert.Equal(new SKColor(0xFFFFC933), frame.GetPixel(350, 425));

        excavator.MoveX(0, 1);
        run.Wait(1);
        // A quarter of the four-second loop has passed, so the sway is at its full 20 degrees.
        // Rotation keeps the boom's own 52, and only the world's rotation has both. The boom
        // itself has gone along with the excavator, from -1.5 to 1.2.
        Assert.Equal(52, boom.Rotation, 0.001f);
        Assert.Equal(52 + 20, boom.WorldRotation, 0.01f);
        Assert.Equal(1.2f, boom.WorldX, 0.001f);
    }

    [Fact]
    public void A_running_state_is_not_restarted_by_its_trigger_and_its_event_fires_once_before_the_next_clip()
    {
        using var run = Runs.Bare();
        var (idle, events) = (Clip.Still("idle"), 0);
        // The only key puts x at 2 from the start of the clip, and the event lies on its very end.
        var animator = new Animator(idle).On("go", new Clip("work", 1).X(Clip.Self, (0, 2)).Event(1, () => events++), then: idle);
        var node = Stage.Add(new Node("n") { animator });
        animator.SetTrigger("go");
        run.Wait(0.5f);
        animator.SetTrigger("go");
        Assert.Equal(2, node.WorldX);

        // This is 1.3 seconds after the first trigger, so the clip of one second is over. Had the
        // second trigger restarted it, it would run until 1.5.
        run.Wait(0.8f);
        Assert.Equal((1, "idle", 0), (events, animator.Current.Name, node.WorldX));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("<svg><g></svg>")]
    [InlineData("""<svg xmlns="http://www.w3.org/2000/svg"><use href="#nothing"/></svg>""")]
    public void A_missing_or_broken_drawing_is_named_and_the_game_goes_on(string? content)
    {
        using var run = Runs.Bare(content is null ? new() : new HeadlessHost().WithAsset("art/bad.svg", content));
        Stage.Add(Art.Rig("bad"));
        Capture().Dispose();

        Assert.Contains("'bad'", Assert.Single(run.Faults).Message);
    }

    [Fact]
    public void Texel_rows_run_upward_and_writes_show_once_applied()
    {
        using var run = Runs.Bare();
        var texture = new Texture(400, 400);
        Stage.Add(new Node("sheet") { new Sprite(texture) });
        // Fills the last hundred rows, which are the upper quarter when rows run upward.
        for (var x = 0; x < 400; x++)
            for (var y = 300; y < 400; y++) texture[x, y] = new(255, 0, 0);
        texture.Apply();

        using var frame = Capture();
        // The two pixels lie 110 above and below the middle row, 360, so rows running downward
        // would swap the colours.
        Assert.Equal((SKColors.Red, SKColors.Black), (frame.GetPixel(640, 250), frame.GetPixel(640, 470)));
    }

    [Fact]
    public void A_picture_larger_than_a_tile_is_drawn_whole_with_every_tile_in_its_place()
    {
        const string halves = """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 1920 1080">
              <rect width="1920" height="1080" fill="#3D9BF0"/><path d="M0 0 L1920 1080 L0 1080 Z" fill="#F2564B"/>
            </svg>
            """;
        using var run = Runs.Bare(new HeadlessHost().WithAsset("art/halves.svg", halves));
        Camera.Main.Size = 5.4f;
        // At this camera size the picture of 19.2 by 10.8 units fills the frame exactly.
        Stage.Add(Art.Rig("halves").At(-9.6f, 5.4f));

        using var frame = Capture();
        for (var x = 3; x < 1280; x += 7)
            for (var y = 3; y < 720; y += 7)
            {
                // How far the pixel lies below the diagonal from top left to bottom right, as a
                // share of the frame. At (640, 542) it is about 0.25, well inside the triangle.
                // Pixels within 0.01 are skipped, as the edge blends both colours.
                var below = y / 720f - x / 1280f;
                if (MathF.Abs(below) > 0.01f) Assert.Equal(below > 0 ? new SKColor(0xFFF2564B) : new SKColor(0xFF3D9BF0), frame.GetPixel(x, y));
            }
    }

    [Fact]
    public void Steady_play_allocates_next_to_nothing()
    {
        using var run = BuildingSite();
        using var renderer = new Renderer();
        using var surface = SKSurface.Create(new SKImageInfo(320, 180));
        var before = 0L;
        // The ten frames below zero warm things up; the hundred from 0 on are measured.
        for (var frame = -10; frame < 100; frame++)
        {
            if (frame == 0) before = GC.GetAllocatedBytesForCurrentThread();
            run.Step();
            renderer.Draw(surface.Canvas, new(Vector2.Zero, new(320, 180)));
        }

        // The average for a frame, in bytes.
        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - before) / 100, 0, 1024);
    }

    static Run BuildingSite(int seed = 1)
    {
        // The fixtures folder comes ahead of the shipped assets.
        var run =
            Runs.Bare(new() { Seed = seed, Assets = new(Path.Combine(AppContext.BaseDirectory, "fixtures"), AssetStore.ShippedFolder) });
        var stars = Effects.StarBurst();
        Camera.Main.Size = 5.4f;
        Stage.Add(Art.Rig("building-site").At(-9.6f, 5.4f).With(new Animator(Clip.Loop("dig", 4).Sway("boom", Channel.Turn, 20))));
        Stage.Add(new Node("stars") { stars, new CircleCollider(1), new Button(stars.Play) });
        return run;
    }

    static SKBitmap Capture()
    {
        using var renderer = new Renderer();
        using var image = renderer.Capture(1280, 720);
        // The bitmap has its own pixels, so the image and the renderer can go when the method
        // returns.
        return SKBitmap.FromImage(image);
    }
}
