using Velorn.Core.Flow;
using Velorn.Core.Util;

namespace Velorn.Core.Effects;

/// <summary>Shows a list of effects under its node, one after the other.</summary>
public sealed class EffectControl : Component
{
    /// <summary>The caller's own list: a change to it changes what is played next.</summary>
    public List<int> effectIdList { get; set; } = [];

    public Node? currentEffect { get; private set; }

    public void EffectOn()
    {
        StopAll();
        Run(Sequence());
    }

    IEnumerable<Wait> Sequence()
    {
        for (var i = 0; i < effectIdList.Count; i++)
        {
            var row = GlobalUtilities.Instance._EffectManager.GetEffectData(effectIdList[i])
                ?? throw new InvalidDataException($"The effect table has no row {effectIdList[i]}.");
            currentEffect = Node.Add(Template.Build(Constant.effectTemplatePath + row.templateName));
            UIUtilities.ChangeLayersRecursively(currentEffect, Node.Layer);
            currentEffect.Active = true;
            if (row.effectLifeTime <= 0)
                yield break;
            yield return Wait.Seconds(row.effectLifeTime);
            currentEffect.Destroy();
            currentEffect = null;
        }
    }
}
