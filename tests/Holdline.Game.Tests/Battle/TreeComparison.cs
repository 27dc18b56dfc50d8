using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using Holdline.Engine.Animation;
using Holdline.Engine.Navigation;
using Holdline.Engine.Physics;
using Holdline.Engine.Scenes;
using Holdline.Engine.Timing;
using Holdline.Engine.Tweening;
using Holdline.Game.Battle;

namespace Holdline.Game.Tests.Battle;

/// <summary>
/// Lists where two trees differ, field by field over every node and component and all that they own: what a renewed
/// tree must share with a new one. A reference into a tree must lead to the same place in the other; one out of it, to
/// the same object.
/// </summary>
public static class TreeComparison
{
    /// <summary>Fields that may differ, by the type that declares them, and why.</summary>
    private static readonly Dictionary<(Type, string), string> MayDiffer = new()
    {
        // Counters of ended lives, which only tell a delayed call or a tween from an older life's.
        [(typeof(SceneObject), "<Lives>k__BackingField")] = "lives ended",
        [(typeof(SceneObject), "<TweenKills>k__BackingField")] = "lives ended",
        [(typeof(Node), "<Deactivations>k__BackingField")] = "switch-offs counted",

        // Where among its siblings a node was put: a search hint, which a crowd of siblings moves about.
        [(typeof(Node), "placeHint")] = "search hint",

        // Places in the stage's registries and the world transform, which the stage keeps and works out itself.
        [(typeof(Node), "world")] = "cached transform",
        [(typeof(Node), "moved")] = "cached transform",
        [(typeof(Rig), "pose")] = "worked out from the tracks whenever the rig moves on",
        [(typeof(Collider), "<Slot>k__BackingField")] = "place in the contacts' registry",
        [(typeof(NavAgent), "<PlaceHint>k__BackingField")] = "place in the navigation's registry",

        // The state machine makes each state's handlers when it first enters it, and keeps them.
        [(typeof(Common.FSM.FSM), "stateMap")] = "states made on first use",
        [(typeof(CharFSM), "addedStates")] = "states made on first use",

        // Found on the node the first time it is asked for.
        [(typeof(HealthCharacter), "<character>k__BackingField")] = "found on first use",
    };

    /// <summary>
    /// Handles that a component keeps from one life to the next so that it allocates nothing: each use restarts or
    /// replaces them, and an old life's are dead already.
    /// </summary>
    private static readonly Type[] KeptHandles = [typeof(Routine), typeof(Tween)];

    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private const int Deepest = 24;

    public static List<string> Differences(Node renewed, Node fresh)
    {
        var walk = new Walk(Members(renewed), Members(fresh));
        walk.Compare(renewed, fresh, renewed.Name, 0);
        return walk.Found;
    }

    private static HashSet<object> Members(Node root) =>
        new(root.Subtree().SelectMany(node => node.Components.Cast<object>().Prepend(node)), ReferenceEqualityComparer.Instance);

    private static IEnumerable<FieldInfo> Fields(Type type)
    {
        for (var basis = type; basis != null && basis != typeof(object); basis = basis.BaseType)
        {
            foreach (var field in basis.GetFields(Declared))
            {
                // The template wires its callbacks, and a component caches its own on first use: the same behaviour.
                var held = Nullable.GetUnderlyingType(field.FieldType) ?? field.FieldType;
                if (!MayDiffer.ContainsKey((basis, field.Name)) && !held.IsSubclassOf(typeof(Delegate)) && !KeptHandles.Contains(held))
                    yield return field;
            }
        }
    }

    private static string Named(FieldInfo field) =>
        field.Name.StartsWith('<') ? field.Name[1..field.Name.IndexOf('>')] : field.Name;

    private sealed class Walk(HashSet<object> renewedTree, HashSet<object> freshTree)
    {
        private readonly Dictionary<object, object> paired = new(ReferenceEqualityComparer.Instance);

        public List<string> Found { get; } = [];

        public void Compare(object? renewed, object? fresh, string path, int depth)
        {
            if (renewed == null || fresh == null)
            {
                if (renewed != fresh)
                    Differ(path, renewed, fresh);
                return;
            }

            var type = renewed.GetType();
            if (type != fresh.GetType())
            {
                Differ(path, type.Name, fresh.GetType().Name);
                return;
            }

            if (renewed is Delegate || renewed is MemberInfo)
                return;

            if (type.IsPrimitive || type.IsEnum || renewed is string or decimal)
            {
                if (!renewed.Equals(fresh))
                    Differ(path, renewed, fresh);
                return;
            }

            if (depth > Deepest)
                return;

            if (type.IsValueType)
            {
                if (!renewed.Equals(fresh))
                    CompareFields(renewed, fresh, path, depth);
                return;
            }

            if (ReferenceEquals(renewed, fresh))
            {
                if (renewedTree.Contains(renewed) || freshTree.Contains(fresh))
                    Differ(path, "a shared part", "the same");
                return;
            }

            if (paired.TryGetValue(renewed, out var partner))
            {
                if (!ReferenceEquals(partner, fresh))
                    Differ(path, "one place", "another");
                return;
            }

            // Outside the trees, both must lead to the same object: the level, a target, a shared look.
            if (renewed is SceneObject && !(renewedTree.Contains(renewed) && freshTree.Contains(fresh)))
            {
                Differ(path, renewed, fresh);
                return;
            }

            paired[renewed] = fresh;
            if (renewed is IList renewedList && fresh is IList freshList)
            {
                if (renewedList.Count != freshList.Count)
                    Differ(path + ".Count", renewedList.Count, freshList.Count);
                for (var i = 0; i < Math.Min(renewedList.Count, freshList.Count); i++)
                    Compare(renewedList[i], freshList[i], $"{path}[{i}]", depth + 1);
                if (type.IsArray)
                    return;
            }
            else if (renewed is IEnumerable renewedItems and not string && fresh is IEnumerable freshItems)
            {
                var (a, b) = (renewedItems.Cast<object?>().ToList(), freshItems.Cast<object?>().ToList());
                if (a.Count != b.Count)
                    Differ(path + ".Count", a.Count, b.Count);
                for (var i = 0; i < Math.Min(a.Count, b.Count); i++)
                    Compare(a[i], b[i], $"{path}[{i}]", depth + 1);
            }

            CompareFields(renewed, fresh, path, depth);
        }

        private void CompareFields(object renewed, object fresh, string path, int depth)
        {
            foreach (var field in Fields(renewed.GetType()))
            {
                // A list's own array is compared as the list's items, above.
                if (renewed is IList && field.Name is "_items" or "_size" or "_version")
                    continue;

                Compare(field.GetValue(renewed), field.GetValue(fresh), $"{path}.{Named(field)}", depth + 1);
            }
        }

        private void Differ(string path, object? renewed, object? fresh)
        {
            if (Found.Count < 40)
                Found.Add($"{path}: renewed {Show(renewed)}, new {Show(fresh)}");
        }

        private static string Show(object? value) => value switch
        {
            null => "null",
            SceneObject thing => $"{thing.GetType().Name} '{thing}' #{RuntimeHelpers.GetHashCode(thing) % 1000}",
            _ => value.ToString() ?? "?",
        };
    }
}
