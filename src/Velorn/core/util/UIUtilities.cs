using Velorn.Stages;

namespace Velorn.Core.Util;

/// <summary>Creates and destroys pieces of screens, and moves them between layers.</summary>
public static class UIUtilities
{
    public static Node UICreation(Node parent, string path) => UICreation(parent, Template.Build(path));

    /// <summary>Puts a freshly built template squarely under the parent, on the parent's layer.</summary>
    public static Node UICreation(Node parent, Node built) =>
        parent.Add(built.At(0, 0).Turned(0).Scaled(1).OnLayer(parent.Layer));

    public static void UIDestroy(Node? node) => node.Alive()?.Destroy();

    public static void ChangeLayersRecursively(Node root, string layerName) =>
        ChangeLayersRecursively(root, layerName == "Default" ? 0 : (int)Enum.Parse<InputLayer>(layerName));

    public static void ChangeLayersRecursively(Node root, int layer)
    {
        foreach (var node in root.Tree())
            node.Layer = layer;
    }
}
