/*
 * Walks through what the game's catalogue and static fields can reach, and reports references left
 * null, buttons without an action and phrases whose translations have other placeholders. Lint
 * does the walking: Check reads the public fields of components, Follow builds the templates and
 * opens the collections found there, and CheckTemplate passes what was built back to Check. Faults
 * gather in one Lint over scenes and templates and are asserted at the end, so that a single run
 * lists them together.
 */
using System.Collections;
using System.Reflection;
using System.Text.RegularExpressions;
using Quarlton.Content;

namespace Quarlton.Tests.Content;

/// <summary>Builds everything that the game is made of, and looks for what a builder forgot.</summary>
public class ContentTests
{
    /// <summary>
    /// Types with open generic parameters are left out, because reflection cannot read a static
    /// field of such a type.
    /// </summary>
    private static IEnumerable<Type> GameTypes => typeof(Game).Assembly.GetTypes().Where(type => !type.ContainsGenericParameters);

    [Fact]
    public void Every_scene_and_template_has_its_references_set_and_every_template_its_buttons_bound() => WholeGame.Play(pilot =>
    {
        Catalog catalog = GameContent.Catalog();
        var lint = new Lint(pilot);
        foreach (var (name, build) in catalog.Scenes)
        {
            var scene = new Scene(name);
            pilot.Do(() => build(scene));
            Assert.NotEmpty(scene.Roots);
            lint.Check(scene.FindAll<Component>());
        }

        lint.Follow(catalog.Templates.Values);
        lint.Follow(StaticValues().ToList());
        // More templates than the catalogue lists must have been built, which shows that the walk
        // also got to templates held in fields.
        Assert.True(lint.TemplatesBuilt > catalog.Templates.Count);
        Assert.True(lint.Faults.Count == 0, string.Join('\n', lint.Faults));
    });

    [Fact]
    public void Every_button_of_a_running_scene_does_something_once_it_is_shown() => WholeGame.Play(pilot =>
    {
        ShowAndCheckButtons();
        foreach (GameSceneType map in Enum.GetValues<GameSceneType>().Where(map => map is not (GameSceneType.Menu or GameSceneType.COUNT)))
        {
            pilot.Enter(map);
            ShowAndCheckButtons();
        }

        // Some views bind their buttons as they start, which a hidden view has yet to do.
        void ShowAndCheckButtons()
        {
            List<Button> buttons = Stage.FindAll<Button>(includeInactive: true);
            Assert.NotEmpty(buttons);
            // The filter runs lazily, so a button that was bound when an earlier one was shown is
            // passed over. For the others the whole chain of parents is switched on, since one
            // inactive ancestor is enough to hide a button.
            foreach (Button button in buttons.Where(IsDead))
            {
                for (SceneObject? holder = button.Object; holder is not null; holder = holder.Parent)
                    holder.Active = true;
            }

            pilot.Frames(2);
            Assert.Empty(Stage.FindAll<Button>(includeInactive: true).Where(IsDead).Select(button => button.Object.Path));
        }
    });

    [Fact]
    public void Every_phrase_is_there_in_each_locale_with_the_same_places_to_fill() => WholeGame.Play(_ =>
    {
        List<Phrase> phrases = [.. StaticValues().OfType<Phrase>()];
        Assert.NotEmpty(phrases);
        Assert.All(phrases, phrase => Assert.All(Enum.GetValues<Locale>(), locale =>
        {
            Assert.False(string.IsNullOrWhiteSpace(phrase.In(locale)));
            Assert.Equal(Places(phrase.English), Places(phrase.In(locale)));
        }));

        // The places are sorted, so a translation may change their order: "{0} beats {1}" and "{1}
        // loses to {0}" both give "{0" and "{1". Repeated places are kept and have to match in
        // number.
        static IEnumerable<string> Places(string text) => Regex.Matches(text, @"\{\d").Select(place => place.Value).Order();
    });

    /// <summary>
    /// Takes in private fields as well, but only of types in exactly the namespace of GameContent.
    /// Reading a field runs the static initialiser of its type if that has not happened yet.
    /// </summary>
    private static IEnumerable<object?> StaticValues() =>
        from type in GameTypes
        where type.Namespace == typeof(GameContent).Namespace
        from member in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
        select member.GetValue(null);

    /// <summary>A dialog that cannot be closed never shows its cross.</summary>
    private static bool IsDead(Button button) => !button.IsBound && button.Object is not { Name: "Close", Active: false };

    /// <summary>Gives a row or a cell every action that a list can give it.</summary>
    private static void Fill(Component row)
    {
        // The actions are empty because IsDead asks only whether something is bound. A component
        // of another type is left as it is.
        switch (row)
        {
            case SelectableButton cell:
                cell.SetAction(_ => { });
                break;
            case UserFieldView user:
                user.SetPositiveAction(_ => { });
                user.SetNegativeAction(_ => { });
                user.SetAddAction(_ => { });
                break;
            case UserPartyFieldView member:
                member.SetNegativeAction(_ => { });
                member.SetAddButtonAction(_ => { });
                break;
        }
    }

    private sealed class Lint(Pilot pilot)
    {
        private readonly NullabilityInfoContext nullability = new();
        private readonly HashSet<Template> seen = [];
        private readonly HashSet<(Type, string)> followed = [];

        public SortedSet<string> Faults { get; } = [];
        public int TemplatesBuilt => seen.Count;

        public void Check(List<Component> components)
        {
            foreach (Component component in components)
            {
                foreach (FieldInfo member in component.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public))
                {
                    object? value = member.GetValue(component);
                    // A field declared as nullable may stay null; the fault is a null in a field
                    // whose declaration promises a value.
                    if (value is null && nullability.Create(member).ReadState == NullabilityState.NotNull)
                        Faults.Add($"{component.Object.Path}: {component.GetType().Name}.{member.Name} is not set");
                    // The null check above runs for each component, but a value is followed once
                    // for each combination of type, path and field name, which saves repeated work
                    // on components that are built alike.
                    if (followed.Add((component.GetType(), component.Object.Path + member.Name)))
                        Follow(value);
                }
            }
        }

        /// <summary>
        /// Null and plain values match neither branch and end the walk. A template is entered in
        /// the seen set before it is built, so templates that refer to each other cannot recurse
        /// forever. Strings are excluded because they are sequences of characters, and arrays of
        /// more than 1,000 elements are not searched.
        /// </summary>
        public void Follow(object? value)
        {
            if (value is Template template && seen.Add(template))
                CheckTemplate(template.Build().FindAllBelow<Component>());
            else if (value is IEnumerable items and not string and not Array { Length: > 1000 })
                items.Cast<object?>().ToList().ForEach(Follow);
        }

        /// <summary>What the builder left unbound has to be bound once the copy is live and filled.</summary>
        private void CheckTemplate(List<Component> components)
        {
            // References are checked on every template built, before the early return that spares
            // a copy without dead buttons the trip into the live scene.
            Check(components);
            if (!components.OfType<Button>().Any(IsDead))
                return;

            SceneObject root = components[0].Object.Root;
            pilot.Do(() => Stage.ActiveScene.Add(root));
            components.ForEach(Fill);
            // Faults is a set, so the same message from several copies appears once.
            Faults.UnionWith(components.OfType<Button>().Where(IsDead).Select(button => $"{button.Object.Path}: the button does nothing"));
        }
    }
}
