/*
 * Turns a hero's template name into a node with animation, voice, parts and a touch collider, or
 * into nothing when Figure.Build knows no such figure. A name beginning with "girl" after the
 * prefix gets the girl's giggle, any other the boy's.
 */
using Velorn.Engine.Physics;
using Velorn.Stages;

namespace Velorn.Wardrobe;

/// <summary>The 3D characters: a figure that faces +z, 2.4 tall, with its voice and the collider that taps reach.</summary>
static class CharacterTemplates
{
    [Template("ARPrefab/hero_*")]
    static Node? Hero(string rest)
    {
        var name = $"hero_{rest}";
        if (Figure.Build(name, out var parts) is not { } figure)
            return null;
        var voice = Sound.Effect(rest.StartsWith("girl", StringComparison.Ordinal) ? "girl_giggle" : "boy_giggle");
        var animator = new Animator { Controller = FigureClips.Controller };
        // Only Model is turned and shrunk to a third; the collider is in final units, from 0 to
        // 2.4 high.
        return new Node(name).OnLayer((int)InputLayer.Char3D)
            .With(animator, parts, new AudioSource(), new CharacterFXHandler(voice, 0.05f),
                new Character_3D { _animator = animator })
            .Holding(
                new Node("Model") { EulerAngles = new(0, 180, 0) }.Scaled(1 / 3f).Holding(figure),
                new Node("Touch").Tagged("Character")
                    .With(new BoxCollider { Size = new(1.3f, 2.4f, 1.3f), Centre = new(0, 1.2f, 0) }));
    }
}
