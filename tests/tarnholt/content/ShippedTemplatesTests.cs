/*
 * Searches object graphs by reflection for fields that are null although their declared type says
 * they never are. Unassigned starts at a scene object, visits the components beneath it and
 * follows their fields through Walk and Check, with AuthoredFields choosing which fields count.
 * One test applies this to fresh copies of the registered resources and to scene 0, the other to
 * the scene of a booted game.
 */
using System.Reflection;

namespace Tarnholt.Tests;

/// <summary>Builds every registered resource and both scenes, and looks for references that were left unassigned.</summary>
public class ShippedTemplatesTests
{
    [Fact]
    public void Every_resource_builds_and_every_copy_has_its_references() =>
        TestGame.Run(game =>
        {
            game.LoadTables();
            var faults = new List<string>();
            // Runs over a copy of the paths, so a change to the registry during loading cannot
            // break the loop.
            foreach (var path in Resources.Paths.ToList())
            {
                // An exception is noted as a fault of its path, so one broken resource does not
                // hide the ones after it.
                try
                {
                    // The copy is inspected and not the template, because a reference can get lost
                    // in copying. Assets that are not scene objects just have to load.
                    if (Resources.Load<SceneObject>(path) is { } template)
                        faults.AddRange(
                            Unassigned(Template.Build(() => Template.Instantiate(template)))
                                .Select(fault => $"{path}: {fault}")
                        );
                    else if (Resources.Load<Asset>(path) is null)
                        faults.Add($"{path}: builds nothing");
                }
                catch (Exception e)
                {
                    faults.Add($"{path}: {e}");
                }
            }
            Scenes.Load(0);
            game.Host.Step();
            faults.AddRange(Scenes.Roots.SelectMany(Unassigned));

            Assert.True(faults.Count == 0, string.Join('\n', faults));
        });

    [Fact]
    public void Everything_in_the_running_game_scene_has_its_references() =>
        TestGame.Run(game =>
        {
            game.Boot();
            // List items share the path "[]" without an index, so several gaps in one list give
            // the same text and are merged here.
            Assert.Equal("", string.Join('\n', Scenes.Roots.SelectMany(Unassigned).Distinct()));
        });

    /// <summary>
    /// Returns a lazy query that must be enumerated once: seen is filled on the way, and a second
    /// pass would skip the plain objects already visited. It compares by reference, which also ends
    /// cycles. Private fields and those marked Transient are not examined.
    /// </summary>
    private static IEnumerable<string> Unassigned(SceneObject root)
    {
        var (nullability, seen) = (
            new NullabilityInfoContext(),
            new HashSet<object>(ReferenceEqualityComparer.Instance)
        );
        return root.GetAllInChildren<Component>(includeInactive: true)
            .SelectMany(component => Walk(component, $"{component.Object.Path} {component.GetType().Name}"));

        // A field that content may leave empty says so by being nullable.
        IEnumerable<string> Walk(object owner, string where) =>
            AuthoredFields(owner.GetType())
                .SelectMany(field => Check(field.GetValue(owner), nullability.Create(field), $"{where}.{field.Name}"));

        // Null is a fault just where the declaration rules it out. Engine objects, table data and
        // simple values are not entered, so being present is enough for them. Lists pass on the
        // nullability of their elements, taken from the array element or the first type argument.
        // Anything else is walked the first time it is met.
        IEnumerable<string> Check(object? value, NullabilityInfo? declared, string where) =>
            value switch
            {
                null => declared?.ReadState == NullabilityState.NotNull ? [$"{where} is not assigned"] : [],
                EngineObject or Data or ValueType or string or Delegate => [],
                IList list => list.Cast<object?>()
                    .SelectMany(item =>
                        Check(
                            item,
                            declared?.ElementType ?? declared?.GenericTypeArguments.FirstOrDefault(),
                            $"{where}[]"
                        )
                    ),
                _ => seen.Add(value) ? Walk(value, where) : [],
            };
    }

    /// <summary>The public and internal fields that the game and the framework declare.</summary>
    private static IEnumerable<FieldInfo> AuthoredFields(Type? type) =>
        type is null || type.Assembly.GetName().Name is not ("Tarnholt" or "Quorvane.Framework")
            ? []
            : type.GetFields(
                    BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly
                )
                .Where(field =>
                    (field.IsPublic || field.IsAssembly || field.IsFamilyOrAssembly)
                    && !field.IsDefined(typeof(TransientAttribute))
                )
                .Concat(AuthoredFields(type.BaseType));
}
