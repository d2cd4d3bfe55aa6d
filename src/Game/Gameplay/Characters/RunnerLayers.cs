namespace PebbleDash.Game;

/// <summary>The layers of the runners, which the levels' collision rules and the runners' ground probes tell apart.</summary>
public static class RunnerLayers
{
    extension(Layer)
    {
        public static Layer Player => (Layer)6;

        public static Layer Robot => (Layer)7;
    }
}
