using System.Reflection;

namespace Velorn.Engine.Nodes;

// The components that a node holds, and messages to them.
public sealed partial class Node
{
    const BindingFlags Handlers = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    readonly List<Component> components = [];

    public IReadOnlyList<Component> Components => components;

    internal List<Component> ComponentList => components;

    /// <summary>Attaches a component and returns it. On a shown node it wakes at once.</summary>
    public T Attach<T>(T component) where T : Component
    {
        components.Add(component);
        component.Node = this;
        if (IsShown)
            component.Refresh();
        return component;
    }

    /// <summary>The first component of that type on this node, or none.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>A component that the template is known to have.</summary>
    public T Need<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    /// <summary>The components of that type on this node and below it, depth first.</summary>
    public IEnumerable<T> AllBelow<T>(bool includeHidden = false) =>
        Tree(includeHidden).SelectMany(n => n.components).OfType<T>();

    public T? GetBelow<T>(bool includeHidden = false) where T : class => AllBelow<T>(includeHidden).FirstOrDefault();

    /// <summary>The nearest component of that type on this node or above it, or none.</summary>
    public T? GetAbove<T>() where T : class => Get<T>() ?? parent?.GetAbove<T>();

    /// <summary>Calls every method of that name on this node's components, with the argument if the method takes one.</summary>
    public void Send(string handler, object? argument = null)
    {
        if (!IsShown)
            return;
        foreach (var component in components.ToArray())
        {
            var method = component.GetType().GetMethods(Handlers).FirstOrDefault(m => m.Name == handler && Takes(m, argument));
            method?.Invoke(component, BindingFlags.DoNotWrapExceptions, null,
                method.GetParameters() is [] ? [] : [argument], null);
        }
    }

    /// <summary><see cref="Send"/> to this node and then to each one above it.</summary>
    public void SendUpwards(string handler, object? argument = null)
    {
        for (var node = this; node is not null; node = node.Parent)
            node.Send(handler, argument);
    }

    static bool Takes(MethodInfo method, object? argument) => method.GetParameters() switch
    {
        [] => true,
        [var only] => only.ParameterType.IsInstanceOfType(argument),
        _ => false,
    };
}
