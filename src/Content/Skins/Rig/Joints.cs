namespace PebbleDash.Content;

/// <summary>The joints that all skins share, parents first. Each left joint follows its right one.</summary>
static class Joints
{
    public const int Root = 0;
    public const int Body = 1;
    public const int Head = 2;
    public const int Arm = 3;
    public const int Forearm = 5;
    public const int Leg = 7;
    public const int Shin = 9;

    // What trails behind the movement: ears or pigtails, a plume or the tip of a hat, a tail or a cape.
    public const int Ear = 11;
    public const int Crest = 13;
    public const int Tail = 14;

    // What keeps turning: things that circle the figure, and a key in its back.
    public const int Orbit = 15;
    public const int Winder = 16;

    // The face has one joint for each look, and those not wanted shrink away inside the head.
    public const int OpenEyes = 17;
    public const int ShutEyes = 18;
    public const int Smile = 19;
    public const int Cheer = 20;
    public const int Frown = 21;

    public const int Count = 22;

    /// <summary>The joint of a pair on the right (1) or the left (-1).</summary>
    public static int OnSide(int joint, int side) => side > 0 ? joint : joint + 1;

    /// <summary>Of any joint but the root.</summary>
    public static int ParentOf(int joint) =>
        joint switch
        {
            Body or Leg or Leg + 1 or Orbit => Root,
            Head or Arm or Arm + 1 or Tail or Winder => Body,
            Forearm or Forearm + 1 or Shin or Shin + 1 => joint - 2,
            _ => Head,
        };
}
