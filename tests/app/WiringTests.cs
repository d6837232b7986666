/*
 * Searches the object trees of scenes and templates by reflection and reports each reference field
 * declared non-nullable that holds null. The tests build a TestGame and expect UnsetIn to return
 * an empty list, or one known entry. UnsetIn works outwards from one root: WiredFieldsOf picks the
 * fields of each component, and RootsReachedBy turns their values into further roots to search.
 */
using System.Collections;
using System.Reflection;

namespace Nubbo.App.Tests;

/// <summary>Fields that a scene wires are not nullable, and the compiler can't tell whether a scene has set them. This can.</summary>
public class WiringTests
{
    private static readonly GameBuild Shipped = NubboBuild.Create();

    private readonly NullabilityInfoContext _nullability = new();

    public static TheoryData<string> SceneNames => [.. Shipped.Scenes.Select(scene => scene.Name)];

    [Theory]
    [MemberData(nameof(SceneNames))]
    public void EverySceneOpensByItselfWithNothingLeftUnset(string name)
    {
        using var game = new TestGame(NubboBuild.AddTo, firstScene: name);

        // The check comes before the test runs the game on, so a field that only a later frame
        // fills counts as unset.
        Assert.Empty(Scenes.Roots.SelectMany(UnsetIn).ToList());
        game.RunSeconds(1);
    }

    [Fact]
    public void NoTemplateHasAnythingLeftUnset()
    {
        using var game = new TestGame(NubboBuild.AddTo);

        // OfType drops nulls, so a path that yields no SceneObject is passed over.
        Assert.Empty(Shipped.ResourcePaths.Select(Resources.Load<SceneObject>).OfType<SceneObject>().SelectMany(UnsetIn).ToList());
    }

    [Fact]
    public void AnUnsetFieldIsFoundAlsoInATemplateThatASceneRefersTo()
    {
        using var game = new TestGame();
        var template = SceneObject.Template("template", root => root.Add<Spawner>());
        var spawner = new SceneObject("spawner").Add(new Spawner { Template = template });

        // The outer spawner's field is set; the one reported belongs to the template, reached only
        // through that field.
        Assert.Equal(["Template of Spawner on template"], UnsetIn(spawner.SceneObject));
    }

    private IEnumerable<string> UnsetIn(SceneObject root)
    {
        // Holds every root ever queued, so templates that refer to themselves or to each other are
        // searched once and the loop ends.
        var seen = new HashSet<SceneObject> { root };
        var pending = new Queue<SceneObject>(seen);
        while (pending.TryDequeue(out var tree))
        {
            foreach (var component in tree.FindAllInChildren<Component>(includeInactive: true))
            {
                foreach (var field in WiredFieldsOf(component))
                {
                    var value = field.GetValue(component);
                    if (value is null && _nullability.Create(field).ReadState == NullabilityState.NotNull)
                        yield return $"{field.Name} of {component}";

                    // An active root is not followed. Because seen.Add is tested last, such a root
                    // is not marked as seen either.
                    foreach (var other in RootsReachedBy(value).Where(other => !other.IsActiveInHierarchy && seen.Add(other)))
                        pending.Enqueue(other);
                }
            }
        }
    }

    /// <summary>
    /// Private and protected fields are left out, as are value types, Nullable ones included.
    /// </summary>
    private static IEnumerable<FieldInfo> WiredFieldsOf(Component component) =>
        component.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .Where(field => (field.IsPublic || field.IsAssembly) && !field.FieldType.IsValueType);

    /// <summary>
    /// A reference to any child leads to its whole tree. Null falls through to the empty case.
    /// </summary>
    private static IEnumerable<SceneObject> RootsReachedBy(object? value) => value switch
    {
        SceneObject target => [target.Transform.Root.SceneObject],
        Component target => RootsReachedBy(target.SceneObject),
        IList list => list.OfType<SceneEntity>().SelectMany(RootsReachedBy),
        _ => [],
    };

    private sealed class Spawner : Component
    {
        public SceneObject Template;
    }
}
