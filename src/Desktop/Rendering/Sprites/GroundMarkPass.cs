using Silk.NET.OpenGL;

namespace PebbleDash.Desktop;

/// <summary>Draws ground marks, cut off where their ground ends.</summary>
sealed class GroundMarkPass(GL gl, SpriteBatch sprites)
{
    /// <summary>A mark shows on whatever lies within this height of the ground that was found under its middle.</summary>
    const float Thickness = 0.15f;

    const float DrawDistance = 80;

    public void Draw(View view)
    {
        sprites.Clear();
        foreach (var mark in GroundMark.All.Items)
            if (view.Sees(mark) && !(mark.StandsInForShadow && Quality.Shadows))
                Add(view, mark);
        if (sprites.IsEmpty)
            return;

        // First note where nothing hides the top of that layer, then paint where something hides its bottom.
        gl.Enable(EnableCap.StencilTest);
        gl.StencilFunc(StencilFunction.Always, 1, 1);
        gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Replace);
        gl.ColorMask(false, false, false, false);
        sprites.Draw(lift: Thickness);

        gl.StencilFunc(StencilFunction.Equal, 1, 1);
        gl.ColorMask(true, true, true, true);
        gl.DepthFunc(DepthFunction.Greater);
        sprites.Draw(lift: -Thickness);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.Disable(EnableCap.StencilTest);
    }

    void Add(View view, GroundMark mark)
    {
        var distance = Vector3.Distance(view.Eye, mark.Owner.Position);
        if (distance > DrawDistance || mark.FindGround() is not { } point)
            return;
        var (right, forward) = (Vector3.Right * mark.OrthographicSize, Vector3.Forward * mark.OrthographicSize);
        var mask = mark.Ringed ? SpriteMasks.Target : SpriteMasks.Blot;
        sprites.Add(mask, point, right, forward, SpriteBatch.Premultiplied(mark.Color), distance);
    }
}
