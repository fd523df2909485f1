namespace Tarnholt.Content;

/// <summary>The bones that every creature has, so that any clip plays on any of them. Left limbs follow the right by 2.</summary>
internal enum Joint
{
    Root,
    Body,
    Neck,
    Head,
    Jaw,
    Eyes,
    Tail,
    MidTail,
    TailTip,
    Arm,
    Forearm,
    LeftArm,
    LeftForearm,
    Leg,
    Shin,
    LeftLeg,
    LeftShin,
}
