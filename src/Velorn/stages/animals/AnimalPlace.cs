using Velorn.Tray;

namespace Velorn.Stages;

/// <summary>What a walk along a path does when it has passed the end.</summary>
public enum SplineWalkerMode
{
    Once,
    Loop,
    PingPong,
}

/// <summary>A stage's table of which animal fits at which move point, and how it crosses.</summary>
public sealed class AnimalPlace : Component
{
    public List<Data> dataList = [];

    public Data? GetAnimalPlaceData(int movePointIndex, ModuleToy moduleToy) =>
        dataList.Find(row => row.Fits(movePointIndex, moduleToy));

    /// <summary>One crossing.</summary>
    public sealed class Data
    {
        /// <summary>The move point that the hero stands on.</summary>
        public int index;

        public ModuleToy correctValue;

        /// <summary>What follows "play_" in the name of the animation; empty for the animal's own name.</summary>
        public string playClipName = "";

        /// <summary>That animation, where the hero does not bring it along: the fish swims each water in its own way.</summary>
        public Clip? clip;

        /// <summary>The move points that the crossing passes over.</summary>
        public int addSequence;

        public required BezierSpline spline;
        public float duration;
        public bool lookForward;
        public SplineWalkerMode mode;

        public bool Fits(int movePointIndex, ModuleToy module) => index == movePointIndex && correctValue == module;
    }
}
