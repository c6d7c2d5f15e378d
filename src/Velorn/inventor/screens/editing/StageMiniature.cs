using Velorn.Inventor.Engine;
using Velorn.Inventor.Toolkit;

namespace Velorn.Inventor.Screens;

/// <summary>Sets a stored stage out on a layer, in real blocks that are only to be looked at.</summary>
public static class StageMiniature
{
    /// <summary>Replaces the layer's blocks. A text that cannot be read leaves it empty.</summary>
    public static List<BlockBase> Draw(TEVLayer layer, string? stageText)
    {
        layer.Stop(nameof(FadeIn));
        layer.removeAllChild();
        List<BlockBase> blocks = [];
        var stage = stageText is null ? null : TEVBlockManager.Instance.ReadStage(stageText);
        foreach (var (id, x, y, letter) in stage?.Blocks ?? [])
        {
            if (TEVBlockManager.Instance.getBlock(id) is not { } block)
                continue;
            block.BlockData.makerType = letter;
            block.SetPosition(x, y);
            layer.addChild(block.Node.Hidden(false));
            block.Reset();
            blocks.Add(block);
        }

        return blocks;
    }

    /// <summary>To be run on the layer. However it is cut short, the blocks end up visible.</summary>
    public static IEnumerable<Wait> FadeIn(List<BlockBase> blocks, Action? then = null)
    {
        void Fade(float alpha) => blocks.ForEach(block => block.Alive()?.BlockColor(Colour.White.WithAlpha(alpha)));
        try
        {
            Fade(0);
            yield return Wait.Seconds(1);
            yield return Ease.Over(0.5f, Fade);
            then?.Invoke();
        }
        finally
        {
            Fade(1);
        }
    }
}
