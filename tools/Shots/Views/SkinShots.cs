/*
 * Photographs the character skins on turntables. Sheet sets skins out in rows, Race places them as
 * two running packs, and Strip shows one skin at successive moments of an animation. Each checks
 * first whether its view is wanted, so an unwanted one builds nothing, and then makes its own
 * turntable and figures, so no pose carries over from one picture to the next. Take lists the
 * views and composes most of their names in loops.
 */
namespace PebbleDash.Tools;

/// <summary>The sixteen skins together and close up, and a strip of each animation.</summary>
static class SkinShots
{
    const int StripLength = 7;

    public static void Take(Studio studio)
    {
        foreach (var (side, yaw) in new[] { ("front", 168), ("back", 15) })
        {
            Sheet(studio, $"sheet-{side}", 0, Skins.Count, columns: 6, yaw);
            // Each close-up takes four skins from this index, so the number of skins has to be a
            // multiple of four. Sixteen give the views numbered 1 to 4.
            for (var first = 0; first < Skins.Count; first += 4)
                Sheet(studio, $"close-{side}-{first / 4 + 1}", first, 4, columns: 4, yaw);
        }
        Sheet(studio, "jetpacks", 0, Skins.Count, columns: 6, yaw: 40, WearJetpack);
        Race(studio);
        Strip(studio, "run", SkinAnimation.Move, blend: 1);
        Strip(studio, "sprint", SkinAnimation.Move, blend: 2);
        // State names become view names in lower case with hyphens, so "Jump Up" would give
        // "motion-jump-up". The blend stays at 0 for these.
        foreach (var state in SkinAnimation.Graph.States)
            Strip(studio, state.Name.ToLowerInvariant().Replace(' ', '-'), state.Name);
    }

    static void Sheet(
        Studio studio,
        string view,
        int first,
        int count,
        int columns,
        float yaw,
        Action<SceneObject>? dress = null
    )
    {
        if (!studio.Wants(view))
            return;
        var table = new Turntable(studio);
        // Rounds up, so that a part-filled row counts: 16 skins in 6 columns make 3 rows.
        var rows = (count + columns - 1) / columns;
        // The floor suits a single row only, as the upper rows of a larger sheet hang in the air.
        table.Floor.Active = rows == 1;
        for (var i = 0; i < count; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            // Centres each row on its own count. With 16 skins in 6 columns, full rows run from
            // -2.5 to 2.5 and the last row of four from -1.5 to 1.5.
            var across = column - (Math.Min(columns, count - row * columns) - 1) / 2f;
            var figure = Skins.Build(first + i);
            dress?.Invoke(figure);
            // Row 0 goes to the top, at a height of 4.4 when there are three rows, so the skins
            // read from left to right and downwards.
            table.Place(figure, new(across * (rows == 1 ? 1.45f : 1.95f), (rows - 1 - row) * 2.2f, 0), yaw);
        }
        table.Camera.Frame(new(0, rows * 1.08f, 0), MathF.Max(3.5f, rows * 2.3f), pitch: 6);
        table.Driver.Step();
        studio.Snap(view);
    }

    static void WearJetpack(SceneObject figure)
    {
        figure.Child(SkinParameters.MountPoint).Add(Jetpack.Build()).Active = true;
        // The flag is set as well as the state, so that the animator's parameter agrees with the
        // flight it is made to play.
        figure.Get<Animator>().SetBool(SkinParameters.IsFlying, true);
        figure.Get<Animator>().Play(SkinAnimation.Fly);
    }

    /// <summary>As the play camera sees them: running away, the far ones in their coarse meshes.</summary>
    static void Race(Studio studio)
    {
        if (!studio.Wants("race"))
            return;
        var table = new Turntable(studio);
        foreach (var distance in (float[])[0, 11])
            for (var skin = 0; skin < Skins.Count; skin++)
            {
                var (figure, (row, column)) = (Skins.Build(skin), Math.DivRem(skin, 8));
                // Two rows of eight, the second set half a column across so that it shows between
                // the first: row 0 starts at x = -5.25 and row 1 at -4.55.
                table.Place(figure, new((column - 3.75f + row / 2f) * 1.4f, 0, distance + row * 2.6f), yaw: 0);
                figure.Get<Animator>().SetFloat(SkinParameters.Blend, 1);
                // Each skin starts 0.37 further into the run than the one before, so the pack
                // doesn't move in step.
                figure.Get<Animator>().Play(SkinAnimation.Move, skin * 0.37f);
            }
        table.Camera.Frame(new(0, 1.3f, 2), 9, pitch: 22, fieldOfView: 55);
        studio.Snap("race");
    }

    static void Strip(Studio studio, string name, string state, float blend = 0)
    {
        var view = $"motion-{name}";
        if (!studio.Wants(view))
            return;
        var table = new Turntable(studio);
        var facesCamera =
            state is SkinAnimation.Greet or SkinAnimation.Dance or SkinAnimation.Win or SkinAnimation.Lose;
        for (var i = 0; i < StripLength; i++)
        {
            // Time runs from 0 to 6/7 and leaves out 1, where a looping motion would repeat its
            // first pose.
            var (figure, time) = (Skins.Build(0), (float)i / StripLength);
            var animator = figure.Get<Animator>();
            // Raises the figure by the height its root motion has reached at this moment, or by 0
            // if the state has none. The name must be one of the graph's states, as First throws
            // otherwise.
            var climbed = SkinAnimation.Graph.States.First(s => s.Name == state).RootMotion?.Invoke(time).Y ?? 0;
            // The integer half of seven is 3, so the figures stand at -3 to 3 times 1.35; only an
            // odd strip length is centred this way.
            table.Place(figure, new((i - StripLength / 2) * 1.35f, climbed, 0), facesCamera ? 180 : 115);
            animator.SetFloat(SkinParameters.Blend, blend);
            animator.Play(state, time);
        }
        table.Camera.Frame(new(0, 1.3f, 0), 5.6f, pitch: 6);
        studio.Snap(view);
    }
}
