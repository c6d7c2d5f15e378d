/*
 * Loads the effect table once per manager and creates a control node for each sequence, which
 * comes back to GetEffectData for its rows as it plays.
 */
using Velorn.Core.Util;

namespace Velorn.Core.Effects;

/// <summary>Holds the effect table, and starts and removes sequences of its effects.</summary>
public sealed class EffectManager : Component
{
    readonly EffectData data = Resource.Json<EffectData>($"{Constant.scriptDataPath}EffectData");

    public EffectControl EffectOn(List<int> effectIds, Node parent)
    {
        var control = Template.Create("ARPrefab/effectControl", parent).Need<EffectControl>();
        control.effectIdList = effectIds;
        control.EffectOn();
        return control;
    }

    /// <summary>
    /// The effect now showing goes too, since it is a child of the control's node.
    /// </summary>
    public void EffectOff(EffectControl control) => control.Node.Destroy();

    public EffectData.Attribute? GetEffectData(int id) => data.list.Find(row => row.id == id);
}
