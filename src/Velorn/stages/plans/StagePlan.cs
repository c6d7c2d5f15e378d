using Velorn.Stages.Scenery;
using Velorn.Tray;
using Velorn.Wardrobe;

namespace Velorn.Stages;

/// <summary>
/// A coding stage as it is written down in the resources' Stages folder: a row of cells from the start to the goal, and
/// its cut scenes. Forward goes one cell; a jump goes over one cell, or up on to it if it is higher.
/// </summary>
public sealed class StagePlan
{
    public int id;
    public Land land;
    public Daylight daylight;

    /// <summary>Which stretch of the country lies behind, where the usual one would crowd the way.</summary>
    public int? outlook;

    /// <summary>The disguise that the bug wears here.</summary>
    public BugKind bug;

    /// <summary>The hero starts on the first cell and has to end on the last.</summary>
    public List<Cell> way = [];

    public List<Step> intro = [], play = [], clear = [];

    /// <summary>What a cell is made of.</summary>
    public enum Terrain
    {
        /// <summary>A stepping stone.</summary>
        Floor,

        /// <summary>Something to jump over.</summary>
        Hurdle,

        /// <summary>Too high to jump: the bird flies over it, the mole digs under it.</summary>
        Wall,

        /// <summary>A hill of soft earth for the mole.</summary>
        Mound,

        /// <summary>One cell can be jumped; two need the fish.</summary>
        Water,

        /// <summary>One cell can be jumped; two need the bird.</summary>
        Chasm,
    }

    /// <summary>What the Action block sets going.</summary>
    public enum Piece
    {
        /// <summary>Bars the next cell until it is raised.</summary>
        Gate,

        /// <summary>Comes down over the next cell's water.</summary>
        Drawbridge,

        /// <summary>Rolls on from the next cell to the one after, where it makes a step.</summary>
        Crate,

        /// <summary>Carries the hero up to the level of the next cell.</summary>
        Lift,
    }

    public static StagePlan? Load(string name) =>
        Resource.Exists($"Stages/{name}.json") ? Resource.Json<StagePlan>($"Stages/{name}") : null;

    /// <summary>One step of the way.</summary>
    public sealed class Cell
    {
        public Terrain terrain;

        /// <summary>In steps that one jump can climb.</summary>
        public int level;

        public ItemGenerator.ItemType? item;

        /// <summary>The item's height above the level, where the one that suits the terrain will not do.</summary>
        public float? height;

        /// <summary>The animal that crosses from here to the next floor.</summary>
        public ModuleToy animal;

        public Piece? target;
        public SelectActionUI.Type operation;

        public bool IsGap => terrain is Terrain.Water or Terrain.Chasm;
    }

    /// <summary>One step of a cut scene.</summary>
    public sealed class Step
    {
        public CutScene.Condition when;
        public string actor = CutScene.Player;
        public CharacterState state;

        /// <summary>"start", "portal" or the number of a cell; none leaves the actor where it is.</summary>
        public string? at;

        /// <summary>How far the actor's animation plays before the intro goes on.</summary>
        public float next = 1;

        public bool leaves;
    }
}
