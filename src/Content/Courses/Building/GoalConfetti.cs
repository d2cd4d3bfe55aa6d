/*
 * Makes an object with two steady fountains, one on each side at the island's radius. Their places
 * are local, so they follow the checkpoint that CourseBuilder adds it to.
 */
namespace PebbleDash.Content;

/// <summary>Two fountains of confetti that tell a goal from afar.</summary>
static class GoalConfetti
{
    const float Height = 6.8f;

    static readonly ParticleStyle Fountain = Sparks.Confetti with
    {
        Rate = 22,
        Life = (2.2f, 3.2f),
        Size = (0.2f, 0.32f),
    };

    public static SceneObject Build()
    {
        var confetti = new SceneObject("Confetti");
        foreach (var side in Maths.Signs)
            confetti.Add(Sparks.Steady("Fountain", Fountain, new(side * Theme.IslandRadius, Height, 0)));
        return confetti;
    }
}
