/*
 * Checks the skins' figures and the animation that carries them. One test builds the skin prefabs
 * and measures their meshes, with PlainPaints comparing the colours of two levels of detail. The
 * other two put skin 0 on _character, set the animator's flags and triggers, and let _driver
 * advance the game, since the states change only as frames pass. The constructor keeps _character
 * in the scene before either begins.
 */
namespace PebbleDash.Tests;

public sealed class SkinTests : IDisposable
{
    readonly Driver _driver = new();
    readonly SceneObject _character = new("Character");

    public SkinTests() => Scenes.Keep(_character);

    public void Dispose() => _driver.Dispose();

    [Fact]
    public void Every_skin_is_a_whole_figure_within_its_size_and_triangle_budget()
    {
        Skins.Register();
        for (var skin = 0; skin < 16; skin++)
        {
            // Skins count from 0 and their prefabs from 1, so skin 0 is Character_1_Prefab.
            var figure = Assets.Get<Template>($"Assets/GameMain/Res/Skin/Character_{skin + 1}_Prefab.prefab").Build();
            var renderer = figure.Get<MeshRenderer>();
            var vertices = renderer.Mesh.Vertices.ToArray();
            // Vertices are stored relative to their joints, so each goes through its joint before
            // heights can be compared.
            var height = vertices.Max(v => renderer.Joints![v.Joint].ToWorld(v.Position).Y);

            Assert.All(vertices, v => Assert.True(MathF.Abs(v.Normal.Length() - 1) < 0.01f, $"Skin {skin}: {v}"));
            // Skins 7, 10 and 13 are allowed to be taller than the others.
            Assert.True(height <= (skin is 7 or 10 or 13 ? 2.15f : 1.8f), $"Skin {skin} is {height} m tall.");
            Assert.InRange(renderer.Mesh.Indices.Length / 3, 1000, 3800);
            Assert.InRange(renderer.Mesh.Coarse!.Indices.Length / 3, 200, 1000);
            Assert.InRange(renderer.Mesh.Middle!.Indices.Length / 3, 1000, renderer.Mesh.Indices.Length * 0.75f);
            // The first argument is the expected subset: the middle mesh must keep each plain
            // colour of the full one, and may have more.
            Assert.Superset(PlainPaints(renderer.Mesh), PlainPaints(renderer.Mesh.Middle));
            Assert.True(figure.Child("MountPoint").LocalPosition.Z < 0);
        }
    }

    /// <summary>
    /// The colours of the triangles that are painted in one, which leaves out what fades: every spot, band and eye.
    /// </summary>
    static HashSet<Color32> PlainPaints(Mesh mesh)
    {
        var vertices = mesh.Vertices;
        var indices = mesh.Indices;
        HashSet<Color32> paints = [];
        // A triangle counts only if its three corners agree; one that blends two colours adds
        // neither.
        for (var i = 0; i < indices.Length; i += 3)
            if (
                vertices[indices[i]].Color is var color
                && color == vertices[indices[i + 1]].Color
                && color == vertices[indices[i + 2]].Color
            )
                paints.Add(color);
        return paints;
    }

    [Fact]
    public void A_jump_leads_through_the_fall_and_the_landing_back_to_the_run()
    {
        var animator = _character.Add(Skins.Build(0)).Get<Animator>();
        List<string> seen = [];

        // Jump is held long enough to turn into Fall, the dash interrupts that fall and returns to
        // it, and Def then brings the landing and the run. Fall is therefore expected twice.
        Hold("Jump", 0.9f);
        animator.SetTrigger("Dash");
        Hold("Jump", 0.5f);
        Hold("Def", 1);

        Assert.Equal("Jump Fall Dash Fall Land Move", string.Join(' ', seen));

        void Hold(string flag, float seconds)
        {
            animator.SetBool(flag, true);
            // A second counts as 60 steps, so 0.9 gives 54 and 0.5 gives 30.
            for (var frame = 0; frame < seconds * 60; frame++)
            {
                _driver.Step();
                // Only a change of state is noted. The list is shared by the three holds, so a
                // state that lasts from one into the next appears once.
                if (seen.LastOrDefault() != animator.StateName)
                    seen.Add(animator.StateName);
            }
            animator.SetBool(flag, false);
        }
    }

    [Fact]
    public void Topping_out_lifts_the_feet_above_where_the_head_was_and_lasts_until_the_ground_state()
    {
        var animator = _character.Add(Skins.Build(0)).Get<Animator>();
        animator.SetBool("Ladder", true);
        _driver.Wait(0.5f);
        // Half a second on the ladder must not move the character by itself; the whole shift below
        // comes from topping out.
        Near.Equal(default, _character.LocalPosition);

        animator.SetTrigger("LadderEnd");
        _driver.WaitUntil(() => animator is { StateName: "Ladder TopUp", NormalizedTime: >= 0.9f });
        Near.Equal(new(0, 1.6f, 0.7f), _character.LocalPosition);

        // Letting go of the ladder must not end the state. Only Def does, and the character then
        // keeps the place it was lifted to.
        animator.SetBool("Ladder", false);
        _driver.Wait(0.3f);
        Assert.Equal("Ladder TopUp", animator.StateName);
        animator.SetBool("Def", true);
        _driver.Step();
        Assert.Equal(SkinAnimation.Move, animator.StateName);
        Near.Equal(new(0, 1.6f, 0.7f), _character.LocalPosition);
    }
}
