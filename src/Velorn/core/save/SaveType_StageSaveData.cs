/*
 * Turns a stage record into a JSON array and back by position, without field names. Accepts
 * describes the layout that Read then indexes without checks, so a change of order or count must
 * be made in all three methods.
 */
using System.Text.Json.Nodes;
using Velorn.Engine.Storage;
using Velorn.Stages;
using static Velorn.Engine.Storage.SaveType;

namespace Velorn.Core.Save;

/// <summary>Stores a stage's record as its five fields in a row.</summary>
sealed class SaveType_StageSaveData : SaveType<StageSaveData>
{
    /// <summary>
    /// Exactly five items pass; four or six are refused. The item called open here is doneAR in
    /// Write and Read.
    /// </summary>
    public override bool Accepts(JsonNode? stored) =>
        stored is JsonArray and [var id, var open, var cleared, var cubes, var grade]
        && Int.Accepts(id) && Flag.Accepts(open) && Flag.Accepts(cleared) && IntList.Accepts(cubes) && Int.Accepts(grade);

    public override JsonNode Write(StageSaveData value) =>
        new JsonArray(value.stageId, value.doneAR, value.cleared, IntList.Write(value.acquiredCubeItemIndexList), value.grade);

    public override StageSaveData Read(JsonNode stored) => new()
    {
        stageId = Int.Read(stored[0]!),
        doneAR = Flag.Read(stored[1]!),
        cleared = Flag.Read(stored[2]!),
        acquiredCubeItemIndexList = IntList.Read(stored[3]!)!,
        grade = Int.Read(stored[4]!),
    };
}
