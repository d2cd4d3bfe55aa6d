using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace PebbleDash.Tests;

/// <summary>
/// Screens and props are handed their parts by the templates, so a part that a template forgets fails the build. What
/// the build cannot see is a part taken from the wrong tree, or left null on purpose; this finds both.
/// </summary>
public sealed class TemplateTests
{
    const BindingFlags Members = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    [Fact]
    public void Every_template_builds_and_hands_each_component_its_parts_from_its_own_tree()
    {
        using var game = new GameDriver().AsReturningPlayer().ReachMenu();
        var templates = Assets.FindAll<Template>("Assets").ToList();
        Assert.Contains(templates, template => template.Name == nameof(UIFormId.MenuForm));

        var faults = templates.SelectMany(template => Faults(template.Name, template.Build())).ToList();
        Assert.True(templates.Count > 20, $"Only {templates.Count} templates are registered.");
        Assert.Empty(faults);
    }

    /// <summary>The runners are built with the level rather than from a template, so a level is built to see them.</summary>
    [Fact]
    public void A_level_hands_its_player_its_parts_from_its_own_tree()
    {
        using var game = new GameDriver().AsReturningPlayer().EnterLevel(0);
        var player = Level.instance!.player;
        Assert.Empty(Faults(nameof(Player), player.Owner));
        Assert.Same(player.Owner, player.cameraIntro.Owner.Parent);
    }

    static IEnumerable<string> Faults(string template, SceneObject root) =>
        from component in root.AllBelow<Component>()
        from required in RequiredParts(component)
        let part = required.Part
        let member = $"{template}: {component.GetType().Name}.{required.Name}"
        where part is null || OwnerOf(part) is { } owner && !owner.IsWithin(root)
        select part is null ? $"{member} is missing" : $"{member} is {OwnerOf(part)}, outside its tree";

    /// <summary>
    /// The values of the required fields and properties, each member of a list on its own, and the parts inside a
    /// bundle of parts that the game defines, such as a card's face.
    /// </summary>
    static IEnumerable<(string Name, object? Part)> RequiredParts(object holder, bool allMembers = false)
    {
        for (var type = holder.GetType(); type != typeof(Component) && type != null; type = type.BaseType)
            foreach (var member in type.GetMembers(Members | BindingFlags.DeclaredOnly))
            {
                if (member is not (FieldInfo or PropertyInfo { CanRead: true, GetMethod.IsStatic: false }))
                    continue;
                if (!allMembers && !member.IsDefined(typeof(RequiredMemberAttribute)))
                    continue;
                var value = member is FieldInfo field
                    ? field.GetValue(holder)
                    : ((PropertyInfo)member).GetValue(holder);
                if (value is IEnumerable list and not string)
                    foreach (var (index, item) in list.Cast<object?>().Index())
                        yield return ($"{member.Name}[{index}]", item);
                else if (value is not null && IsBundle(value))
                    foreach (var (name, part) in RequiredParts(value, allMembers: value.GetType().IsValueType))
                        yield return ($"{member.Name}.{name}", part);
                else if (value is not null || !IsNullable(member))
                    yield return (member.Name, value);
            }
    }

    static bool IsBundle(object value) =>
        value is not (Component or SceneObject) && value.GetType().Assembly == typeof(UGuiForm).Assembly;

    /// <summary>A part that may be absent says so with its type, as a blank card's face does.</summary>
    static bool IsNullable(MemberInfo member) =>
        new NullabilityInfoContext() is var context
        && (member is FieldInfo field ? context.Create(field) : context.Create((PropertyInfo)member)).ReadState
            == NullabilityState.Nullable;

    static SceneObject? OwnerOf(object part) =>
        part switch
        {
            SceneObject owner => owner,
            Component component => component.Owner,
            _ => null,
        };
}
