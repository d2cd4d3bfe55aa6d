/*
 * Builds a reward card as a clear holder with a back and a front of the same size, and binds them
 * to a Card. The front carries four contents on the same spot, so they would cover each other if
 * more than one were shown.
 */
namespace PebbleDash.Content;

/// <summary>One reward card of a chest.</summary>
static class CardTemplate
{
    public const float Height = 476;

    /// <summary>
    /// Three cards take 1020 of the chest form's row of 1100.
    /// </summary>
    const float Width = 340;

    public static Card AddTo(UiRect row, string name)
    {
        var card = row.AddRect(name, Width, Height).With(new Image { Color = Color.Clear });
        var back = card.AddPicture("Back", Pictures.CardBack, Width, Height).UiRect;
        var front = card.AddRect("Front", Width, Height);
        // Twice the card's width and added before the face, so it shows only as a glow around the
        // card.
        front.AddIcon("Halo", Pictures.Glow, 680).Colored(Palette.Gold.WithAlpha(0.4f));
        front.AddPicture("Face", Pictures.CardFront, Width, Height);
        return card.Attach(
            new Card
            {
                rt_cardClose = back,
                rt_cardOpen = front,
                contents =
                [
                    AddContent(front, "Coins", Pictures.Coins),
                    AddContent(front, "Fragments", Pictures.Fragment(0)),
                    AddContent(front, "Special", Pictures.Fragment(1)),
                    AddContent(front, "Trail", Pictures.Trail),
                ],
                tmp_num = front.AddLabel("Num", size: 60, width: 220).At(0, -160),
                btn_flop = card.Attach(new Button()),
            }
        );
    }

    static UiRect AddContent(UiRect front, string kind, Picture picture)
    {
        // The name below hangs on the icon and not on the front, so it is shown and hidden with
        // its kind of reward.
        var icon = front.AddIcon(kind, picture, 200).At(0, 76).UiRect;
        icon.AddSparkles("Sparkles", 240, 200);
        icon.AddLabel("Name", size: 36, width: 268).Keyed($"Chest.{kind}").At(0, -140);
        return icon;
    }
}
