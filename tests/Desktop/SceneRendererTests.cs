/*
 * Draws small scenes through the real renderer and checks them by their pixels and by the
 * renderer's counts. The constructor sets up a camera above the origin, AddCube and Tinted fill
 * the scene, Draw renders once and returns the counts, and Pixel captures a picture and reads one
 * point of it. Many tests first draw without their subject and compare with that, because the bare
 * scene has costs of its own. Quality.Shadows is switched off where shadow triangles or shading
 * would blur the result.
 */
using SkiaSharp;

namespace PebbleDash.Tests;

/// <summary>
/// Test classes of one collection do not run at the same time, which keeps this class apart from
/// the others that open a window.
/// </summary>
[Collection(nameof(OneWindow))]
public sealed class SceneRendererTests : IDisposable
{
    /// <summary>
    /// Twelve triangles and one metre a side, centred on its position. The triangle counts and
    /// pixel positions in the tests rest on this.
    /// </summary>
    static readonly Mesh Cube = MeshBuilder.Make(m => m.Box(0xffffff, 1, 1, 1));

    readonly Driver _driver = new();
    readonly Viewfinder _viewfinder = new(WindowSize.Smallest);
    readonly Camera _camera;

    // The camera looks straight down at the origin from 10 m, where a metre is about 21 pixels.
    public SceneRendererTests()
    {
        _camera = Scenes.Keep(new SceneObject("Camera") { Position = Vector3.Up * 10 }).Attach(new Camera());
        // After this turn world X runs to the right in the picture and world Z up it: Pixel(65, 0)
        // looks at about x = 3 and Pixel(0, 65) at about z = 3.
        _camera.Owner.LocalEuler = new Vector3(90, 0, 0);
    }

    SceneRenderer Renderer => _viewfinder.Display.Renderer;

    /// <summary>
    /// The viewfinder goes before the driver, in the reverse of the order in which the fields were
    /// made.
    /// </summary>
    public void Dispose()
    {
        _viewfinder.Dispose();
        _driver.Dispose();
    }

    [Fact]
    public void Tinted_copies_share_a_draw_call_and_unseen_ones_are_left_out()
    {
        Quality.Shadows = false;
        var empty = Draw();
        AddCube(Vector3.Right * 3, Tinted(Shader.Standard, new Color(1, 0, 0)));
        AddCube(Vector3.Forward * 3, Tinted(Shader.Transparent, new Color(0, 1, 0)));
        // This cube is behind the lens, the next is on the UI layer, and the last is 10 m away
        // with a draw distance of 5. None may add to the counts, so the two tinted cubes make the
        // 24 triangles, in one call although their shaders differ.
        AddCube(Vector3.Up * 20);
        AddCube(Vector3.Zero).Layer = Layer.UI;
        Scenes.Active.Add("Far").With(new MeshRenderer(Cube) { DrawDistance = 5 });

        var drawn = Draw();
        Assert.Equal((empty.DrawCalls + 1, empty.Triangles + 24), (drawn.DrawCalls, drawn.Triangles));
        Assert.True(Pixel(65, 0) is { Red: > 200, Green: < 40 });
        Assert.True(Pixel(0, 65) is { Red: < 40, Green: > 200 });
    }

    [Fact]
    public void A_blob_stands_in_for_the_shadow_and_ends_with_its_ground()
    {
        Scenes.Active.Atmosphere = new() { SunDirection = new Vector3(-1, -1, 0) };
        var floor = AddCube(new Vector3(-5, -0.5f, 0)).With(new BoxCollider(Vector3.One));
        // The floor now reaches from x = -10.2 to 0.2 with its top at 0, so it ends just to the
        // right of the cube above it.
        floor.LocalScale = new Vector3(10.4f, 1, 10);
        AddCube(new Vector3(0, 3, 0)).With(GroundMark.BlobShadow(LayerMask.All, radius: 3));
        // The first point is open floor, the second lies past the floor's end, where a blob drawn
        // too far would darken the sky.
        var (lit, sky) = (Pixel(-62, 62).Red, Pixel(25, 0));
        // The sun slants at 45 degrees, so the shadow of a cube 3 m up falls 3 m to the left,
        // about 62 pixels. The spot beside the cube, where the blob would be, must stay lit.
        Assert.True(Pixel(-62, 0).Red < lit - 40);
        Assert.InRange(Pixel(-10, 25).Red, lit - 5, 255);

        Quality.Shadows = false;
        // The blob's radius of 3 m is about 63 pixels, so this point is just outside it and shows
        // that the cast shadow is gone. The next shows that the blob has come.
        Assert.InRange(Pixel(-66, 0).Red, lit - 5, 255);
        Assert.True(Pixel(-10, 25).Red < lit - 40);
        Assert.Equal(sky, Pixel(25, 0));
    }

    [Fact]
    public void A_roof_over_the_subject_opens_and_the_floor_under_it_does_not()
    {
        Quality.Shadows = false;
        AddCube(Vector3.Down * 0.5f, Tinted(Shader.Standard, new Color(0, 1, 0))).LocalScale = new Vector3(9, 1, 9);
        AddCube(Vector3.Up * 4, Tinted(Shader.Standard, new Color(1, 0, 0))).LocalScale = new Vector3(9, 0.2f, 9);
        Assert.True(Pixel(1, 0) is { Red: > 200, Green: < 40 });

        // Without a subject the roof stayed whole. The runner stands at the origin, on top of the
        // floor, so only the roof is between it and the lens.
        _camera.Subject = Scenes.Active.Add("Runner");
        Assert.True(Pixel(1, 0) is { Green: > 100, Blue: < 40 });
        // The roof is 6 m from the lens, at about 35 pixels to the metre, so this point is more
        // than 2 m from the sightline and stays closed.
        Assert.True(Pixel(80, 0) is { Red: > 200, Green: < 40 });
    }

    [Fact]
    public void A_surface_that_hides_what_is_below_lays_its_depth_first_unless_it_is_veiled()
    {
        Quality.Shadows = false;
        AddCube(Vector3.Down * 0.5f, Tinted(Shader.Standard, new Color(0, 1, 0))).LocalScale = new Vector3(9, 1, 9);
        var before = Draw();

        var roof = Scenes
            .Active.Add("Roof", Vector3.Up * 4)
            .With(new MeshRenderer(Cube, Tinted(Shader.Standard, new Color(1, 0, 0))) { HidesBelow = true });
        roof.LocalScale = new Vector3(9, 0.2f, 9);
        // The roof's 12 triangles count twice, once for laying its depth and once for its colour.
        Assert.Equal(before.Triangles + 24, Draw().Triangles);
        Assert.True(Pixel(1, 0) is { Red: > 200, Green: < 40 });

        // Veiled over the subject, the roof lets the floor show through, so its depth must not hide the floor.
        _camera.Subject = Scenes.Active.Add("Runner");
        Assert.True(Pixel(1, 0) is { Green: > 100, Blue: < 40 });
        // Veiled, the roof is drawn in one pass only, so it adds 12 instead of 24.
        Assert.Equal(before.Triangles + 12, Draw().Triangles);
        Assert.True(Pixel(80, 0) is { Red: > 200, Green: < 40 });
    }

    [Fact]
    public void A_large_mesh_is_veiled_only_where_a_triangle_of_it_comes_near_the_sightline()
    {
        Quality.Shadows = false;
        _camera.Subject = Scenes.Active.Add("Runner");
        var before = Draw().Triangles;
        // Two rows of blocks stand clear of the line from the lens down to the subject, although their bounds take it
        // in, and so do those of each piece, which hold blocks of both. Laid first as well as drawn, their triangles
        // count twice.
        var rows = MeshBuilder.Make(m =>
        {
            // Eight blocks of 12 triangles: four along z from -1.5 to 1.5 on each side, at x = -4
            // and x = 4. That adds 192 while the depth is laid first, and 96 once the mesh is
            // veiled.
            for (var z = 0; z < 4; z++)
                foreach (var x in (float[])[-4, 4])
                    m.Box(0xffffff, 1, 1, 1).At(x, 4, z - 1.5f);
        });
        Scenes.Active.Add("Rows").With(new MeshRenderer(rows) { HidesBelow = true });
        var triangles = rows.Indices.Length / 3;
        Assert.Equal(before + 2 * triangles, Draw().Triangles);

        // The line from the lens to this point is at about x = 2.9 when it passes the foot of the
        // right-hand blocks, whose faces begin at 3.5. That is near enough to veil the mesh.
        _camera.Subject.Position = new Vector3(4, 1, 0);
        Assert.Equal(before + triangles, Draw().Triangles);
    }

    [Fact]
    public void A_figure_that_has_faded_out_by_the_lens_is_not_drawn_but_keeps_its_shadow()
    {
        _camera.Subject = Scenes.Active.Add("Runner");
        Quality.Shadows = false;
        var empty = Draw();
        // The figure is only 2 m from the lens here. Joints are set because the test is about
        // figures and not plain props.
        var figure = Scenes.Active.Add("Figure", Vector3.Up * 8);
        figure.With(new MeshRenderer(Cube) { Joints = [figure] });
        Assert.Equal(empty.Triangles, Draw().Triangles);

        Quality.Shadows = true;
        var shadowed = Draw().Triangles;
        // The figure itself is still unseen, so what is added comes from its shadow. Lowered to 3
        // m, it adds just its own 12 triangles.
        Assert.True(shadowed > empty.Triangles);
        figure.Position = Vector3.Up * 3;
        Assert.Equal(shadowed + 12, Draw().Triangles);
    }

    [Fact]
    public void A_small_mesh_grows_into_view_at_its_draw_distance()
    {
        var cube = AddCube(Vector3.Zero, Tinted(Shader.Standard, new Color(1, 0, 0))).Get<MeshRenderer>();
        // The cube's half width is about 11 pixels, so pixel 7 is on it at full size. Red has
        // little blue and the sky has more, which tells the two apart.
        Assert.InRange(Pixel(7, 0).Blue, 0, 40);

        // At 10 m the cube is about at this limit and drawn smaller: its middle still covers the
        // centre, but pixel 7 now shows the sky.
        cube.DrawDistance = 9.6f;
        Assert.InRange(Pixel(0, 0).Blue, 0, 40);
        Assert.InRange(Pixel(7, 0).Blue, 100, 255);
    }

    [Fact]
    public void A_figure_shows_its_middle_mesh_between_near_and_far_unless_followed_and_always_casts_its_coarse_one()
    {
        var builder = new MeshBuilder();
        builder.Sphere(0xffffff, 0.4f);
        // A detail for the fine mesh alone, so that the triangle counts can tell which mesh was
        // drawn.
        builder.Sphere(0x0000ff, 0.05f).At(0, 0, 0.4f).FineOnly();
        var figure = builder.Build(withMiddle: true);
        var empty = Draw().Triangles;
        var runner = Scenes.Active.Add("Figure").With(new MeshRenderer(figure));

        // The sphere's radius, as the renderer measures it, is 0.72 m: the middle begins at 4.3 m and ends at 8.6 m.
        foreach (var (height, shown) in new[] { (3f, figure), (6f, figure.Middle!), (12f, figure.Coarse!) })
        {
            _camera.Owner.Position = Vector3.Up * height;
            Quality.Shadows = false;
            Assert.Equal((empty + Triangles(shown), 0), Counts(Draw()));
            Quality.Shadows = true;
            var cast = Triangles(figure.Coarse!);
            // The total includes the shadow pass. If 500 triangles are shown and the coarse mesh
            // has 100, the total rises by 600 and the shadow count is 100.
            Assert.Equal((empty + Triangles(shown) + cast, cast), Counts(Draw()));
        }

        // The runner that the camera follows keeps its fine mesh until it turns coarse.
        _camera.Subject = runner;
        _camera.Owner.Position = Vector3.Up * 6;
        // At 6 m an unfollowed figure would show its middle mesh.
        Assert.Equal(empty + Triangles(figure) + Triangles(figure.Coarse!), Draw().Triangles);

        static int Triangles(Mesh mesh) => mesh.Indices.Length / 3;
        static (int, int) Counts(RenderStats stats) => (stats.Triangles, stats.ShadowTriangles);
    }

    [Fact]
    public void Timed_passes_count_the_pixels_that_pass_the_depth_test_until_they_are_no_longer_timed()
    {
        Quality.Shadows = false;
        AddCube(Vector3.Zero);
        AddCube(Vector3.Down * 3);
        var display = _viewfinder.Display;
        // Timing is on for a single Draw, so the costs are those of one frame.
        long SolidPixels(PassTimes times)
        {
            display.Times = times;
            display.Draw();
            display.Times = null;
            return times.Costs["Solid meshes"].Pixels;
        }

        // About 22 pixels to the metre at the top face; the cube below is hidden behind it, and drawn after it.
        using var first = new PassTimes(_viewfinder.Window.Gl);
        // A face of 22 by 22 pixels fills 484.
        Assert.InRange(SolidPixels(first), 350, 650);
        Assert.True(first.Costs["Solid meshes"].Milliseconds > 0);
        // The renderer is reached by the hidden cube too, and by whole squares of pixels at the edges.
        var (pixels, reached) = (first.Costs["Solid meshes"].Pixels, first.Costs["Solid meshes"].Reached);
        // The hidden cube's top is 12.5 m away and covers about 17 by 17 pixels. Its 280 or so,
        // added to 484, already exceed one and a half times the filled pixels.
        Assert.True(reached > pixels * 3 / 2, $"{reached} reached for {pixels} filled");
        var gl = _viewfinder.Window.Gl;
        gl.GetQuery(
            Silk.NET.OpenGL.QueryTarget.SamplesPassed,
            Silk.NET.OpenGL.QueryParameterName.CurrentQuery,
            out int counting
        );
        // Zero means that no query is running, so turning the timing off has left none open.
        Assert.Equal(0, counting);
        using var second = new PassTimes(gl);
        // The same scene must give the same count again, with nothing carried over from the first
        // timing.
        Assert.Equal(first.Costs["Solid meshes"].Pixels, SolidPixels(second));
    }

    [Fact]
    public void Timed_draw_calls_are_counted_by_mesh_and_program_while_the_passes_are_not_timed()
    {
        Quality.Shadows = false;
        AddCube(Vector3.Zero);
        // A mesh of its own, so that the two cubes are listed apart and not drawn in one call.
        Scenes
            .Active.Add("Hidden", Vector3.Down * 3)
            .With(new MeshRenderer(MeshBuilder.Make(m => m.Box(0x808080, 1, 1, 1))));
        var display = _viewfinder.Display;
        using var times = new DrawTimes(_viewfinder.Window.Gl);
        using var passes = new PassTimes(_viewfinder.Window.Gl);
        display.Draws = times;
        // Passes and draw calls can not be timed together; the second timer is refused while the
        // first is set.
        Assert.Throws<InvalidOperationException>(() => display.Times = passes);
        display.Draw();
        display.Draws = null;
        // An extra frame after the timing has ended: if it were counted, the calls below would be
        // 2 and not 1.
        display.Draw();

        // The name is what stands between the last slash and the first comma of the key.
        var byMesh = times.Costs.ToDictionary(call => call.Key.Split(",")[0].Split("/")[^1], call => call.Value);
        Assert.Equal(["Cube", "Hidden"], byMesh.Keys.Order());
        var (cube, hidden) = (byMesh["Cube"], byMesh["Hidden"]);
        Assert.Equal((12.0, 1.0, 12.0, 1.0), (cube.Triangles, cube.Calls, hidden.Triangles, hidden.Calls));
        // The cube below is hidden behind the first, and drawn after it: the renderer reaches its pixels, and fills none.
        Assert.InRange(cube.Pixels, 350, 650);
        Assert.True(hidden is { Pixels: 0, Reached: > 0 }, $"{hidden}");
    }

    [Fact]
    public void The_last_picture_is_shown_once_the_shadow_map_is_queued_and_before_the_window_is_drawn_into()
    {
        var cube = AddCube(Vector3.Zero, Tinted(Shader.Standard, new Color(1, 0, 0)));
        var display = _viewfinder.Display;
        List<SKColor> shownByDisplay = [];
        // Captures the window at the very moment of showing, which reveals whose picture is in it.
        display.Show = () => shownByDisplay.Add(Middle());
        display.Draw();
        var red = Middle();
        Assert.True(red is { Red: > 150, Green: < 60 }, $"{red}");
        display.Draw();
        // A graphics card's picture is shown as soon as it is drawn, a software renderer's in the next frame.
        Assert.Equal(Renderer.IsSoftware ? [red] : [red, red], shownByDisplay);

        List<(SKColor Middle, int ShadowTriangles)> shown = [];
        // The shadow count is read inside the callback. Being above zero, it proves that the
        // shadow map was queued before the picture was shown.
        Renderer.ShowLastPicture = () => shown.Add((Middle(), Renderer.Stats.ShadowTriangles));
        // With the cube moved aside the new picture differs in the middle, so red seen in the
        // callback can only be the old frame.
        cube.Position = Vector3.Right * 3;
        Draw();
        var (middle, shadows) = Assert.Single(shown);
        Assert.Equal(red, middle);
        Assert.True(shadows > 0);
        Assert.NotEqual(red, Middle());

        // Without a camera the window is only cleared, after the last picture has been shown.
        _camera.Target = new RenderTexture("Preview", 64, 64);
        Draw();
        Assert.Equal(2, shown.Count);

        SKColor Middle()
        {
            using var picture = _viewfinder.Window.Capture();
            return picture.GetPixel(picture.Width / 2, picture.Height / 2);
        }
    }

    [Fact]
    public void Glow_spreads_only_while_the_volume_is_global()
    {
        // The camera looks down, so the background around the lamp is black and red there comes
        // from the lamp.
        Scenes.Active.Atmosphere = new() { Nadir = Color.Black };
        var lamp = MeshBuilder.Make(m => m.Box(new Paint(new Color(1, 0, 0)) { Glow = 1 }, 2, 0.1f, 2));
        var volume = Scenes.Active.Add("Lamp").With(new MeshRenderer(lamp)).Attach(new PostProcessVolume());
        _camera.Owner.Attach(new CustomBloomEffect { Volume = volume });
        // The lamp's edge is at x = 1, about 21 pixels out, so pixel 26 is beyond it and red only
        // through the glow.
        Assert.InRange(Pixel(26, 0).Red, 20, 200);

        volume.IsGlobal = false;
        Assert.InRange(Pixel(26, 0).Red, 0, 2);
    }

    [Fact]
    public void A_texture_keeps_its_alpha_and_is_drawn_only_while_it_is_shown()
    {
        _camera.Target = new RenderTexture("Preview", 64, 64);
        AddCube(Vector3.Up * 7, Tinted(Shader.Transparent, Color.White.WithAlpha(0.5f)));
        Assert.Equal(0, Draw().DrawCalls);
        // One request lasts for one frame: the next draw renders the texture and the one after
        // leaves it out.
        Renderer.Show(_camera.Target);
        Assert.NotEqual(0, Draw().DrawCalls);
        Assert.Equal(0, Draw().DrawCalls);

        using var picture = Renderer.Photograph(_camera);
        // The corner is beyond the cube and must stay fully clear. The middle, at half alpha, is
        // expected near 128 of 255.
        Assert.Equal(0, picture.GetPixel(2, 2).Alpha);
        Assert.InRange(picture.GetPixel(32, 32).Alpha, 120, 150);
    }

    [Fact]
    public void A_texture_that_is_shown_in_every_frame_never_drops_out_and_the_screen_behind_it_is_cleared()
    {
        Scenes.Active.Atmosphere = new() { Horizon = new Color(0, 1, 0) };
        _camera.Target = new RenderTexture("Preview", 64, 64);
        Renderer.Show(_camera.Target);
        // The request is renewed after each draw, as a screen that shows the texture would do, and
        // must return a texture each time.
        for (var frame = 0; frame < 70; frame++)
        {
            Draw();
            Assert.NotEqual(0u, Renderer.Show(_camera.Target));
        }

        // No camera draws to the screen itself, so the colour of the horizon is what it is cleared
        // to.
        Assert.Equal(SKColors.Lime, Pixel(0, 0));
    }

    [Fact]
    public void Drawing_allocates_nothing_and_a_scene_takes_its_resources_with_it()
    {
        _camera.Owner.Attach(new CustomBloomEffect());
        var before = Draw().LiveResources;
        Assets.RegisterScene(
            "Level",
            scene =>
            {
                scene.Add("Cube").With(new MeshRenderer(Cube, Tinted(Shader.Transparent, Color.White.WithAlpha(0.6f))));
                scene.Add("Sparks").With(new ParticleEffect(new() { Burst = 9 }) { PlayOnEnable = true });
            }
        );
        Scenes.Active = Scenes.Load("Level", LoadMode.Additive);
        // This draw also creates what the scene needs, so the measurement below covers a settled
        // frame and not the first one.
        Assert.True(Draw().LiveResources > before);

        Assert.Equal(0, Allocation.Of(() => Draw()));

        Scenes.Unload("Level");
        // The step lets the unloading take effect before the resources are counted again.
        _driver.Step();
        Assert.Equal(before, Draw().LiveResources);
    }

    [Fact]
    public void A_program_is_deleted_at_the_end_of_the_first_scene_that_does_not_use_it()
    {
        var before = Draw().Programs;
        Assets.RegisterScene(
            "Glass",
            scene =>
                scene.Add("Pane").With(new MeshRenderer(Cube, Tinted(Shader.Transparent, Color.White.WithAlpha(0.5f))))
        );
        Assets.RegisterScene("Empty", _ => { });
        Scenes.Active = Scenes.Load("Glass", LoadMode.Additive);
        Draw();
        Assert.True(Draw().Programs > before);

        Scenes.Unload("Glass");
        _driver.Step();
        // The scene that used the program is gone, but the program is still kept. It goes only
        // when a scene without it has been made active and drawn.
        Assert.True(Draw().Programs > before);
        Scenes.Active = Scenes.Load("Empty", LoadMode.Additive);
        Draw();
        Assert.Equal(before, Draw().Programs);
    }

    static Material Tinted(Shader shader, Color color) => new Material(shader).Set(Material.ColorProperty, color);

    static SceneObject AddCube(Vector3 at, params Material[] materials) =>
        Scenes.Active.Add("Cube", at).With(new MeshRenderer(Cube, materials));

    /// <summary>
    /// Renders one frame at the viewfinder's size and returns the counts of that frame.
    /// </summary>
    RenderStats Draw()
    {
        Renderer.Draw(WindowSize.Smallest.Width, WindowSize.Smallest.Height);
        return Renderer.Stats;
    }

    /// <summary>From the middle of the picture, y up.</summary>
    SKColor Pixel(int x, int y)
    {
        using var picture = _viewfinder.Capture();
        // Rows of a picture count downwards, so y is subtracted.
        return picture.GetPixel(picture.Width / 2 + x, picture.Height / 2 - y);
    }
}
