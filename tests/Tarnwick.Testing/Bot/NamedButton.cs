using System.Collections.Concurrent;
using System.Reflection;

namespace Tarnwick.Testing;

/// <summary>A button with the name that its owner knows it by. The bot reads that name as a player reads the caption.</summary>
internal sealed record NamedButton(Button Button, string Owner, string Name)
{
    private static readonly ConcurrentDictionary<Type, PropertyInfo[]> ButtonProperties = [];

    public string FullName => $"{Owner}.{Name}";

    /// <summary>Every button that a running component names and that would answer, whether or not something covers it.</summary>
    public static IEnumerable<NamedButton> FindAll() =>
        from owner in Scene.FindAll<SceneComponent>()
        from property in ButtonProperties.GetOrAdd(owner.GetType(), FindButtonProperties)
        from button in ButtonsIn(property.GetValue(owner))
        where button.CanInteract
        select new NamedButton(button, owner.GetType().Name, property.Name);

    private static PropertyInfo[] FindButtonProperties(Type type) => Array.FindAll(type.GetProperties(), property =>
        property.PropertyType.IsAssignableTo(typeof(Button)) || property.PropertyType.IsAssignableTo(typeof(IEnumerable<Button>)));

    private static IEnumerable<Button> ButtonsIn(object? value) => value is Button button ? [button] : value as IEnumerable<Button> ?? [];
}
