using System.Collections;
using System.Reflection;
using System.Text.RegularExpressions;
using Quarlton.Content;

namespace Quarlton.Tests.Content;

/// <summary>Builds everything that the game is made of, and looks for what a builder forgot.</summary>
public class ContentTests
{
    private static IEnumerable<Type> GameTypes => typeof(Game).Assembly.GetTypes().Where(type => !type.ContainsGenericParameters);

    [Fact]
    public void Every_scene_and_template_has_its_references_set_and_its_buttons_bound() => WholeGame.Play(pilot =>
    {
        Catalog catalog = GameContent.Catalog();
        var lint = new Lint();
        foreach (var (name, build) in catalog.Scenes)
        {
            var scene = new Scene(name);
            pilot.Do(() => build(scene));
            Assert.NotEmpty(scene.Roots);
            lint.Check(scene.FindAll<Component>());
        }

        lint.Follow(catalog.Templates.Values);
        lint.Follow(StaticValues().ToList());
        Assert.True(lint.TemplatesBuilt > catalog.Templates.Count);
        Assert.True(lint.Faults.Count == 0, string.Join('\n', lint.Faults));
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

        static IEnumerable<string> Places(string text) => Regex.Matches(text, @"\{\d").Select(place => place.Value).Order();
    });

    private static IEnumerable<object?> StaticValues() =>
        from type in GameTypes
        where type.Namespace == typeof(GameContent).Namespace
        from member in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
        select member.GetValue(null);

    private sealed class Lint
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
                if (component is Button { IsBound: false } button && !IsExcused(button))
                    Faults.Add($"{component.Object.Path}: the button does nothing");

                foreach (FieldInfo member in component.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public))
                {
                    object? value = member.GetValue(component);
                    if (value is null && nullability.Create(member).ReadState == NullabilityState.NotNull)
                        Faults.Add($"{component.Object.Path}: {component.GetType().Name}.{member.Name} is not set");
                    if (followed.Add((component.GetType(), component.Object.Path + member.Name)))
                        Follow(value);
                }
            }
        }

        public void Follow(object? value)
        {
            if (value is Template template && seen.Add(template))
                Check(template.Build().FindAllBelow<Component>());
            else if (value is IEnumerable items and not string and not Array { Length: > 1000 })
                items.Cast<object?>().ToList().ForEach(Follow);
        }

        /// <summary>A view on the button itself binds it once it is live, and a dialog that cannot be closed never shows its cross.</summary>
        private static bool IsExcused(Button button) =>
            button.Object.Components.Any(beside => beside is not (Button or ImpactButton or LoadingIndicatorButton))
            || button.Object is { Name: "Close", Active: false }
            || (!button.Visible && IsRowOfUsers(button.Object.Parent!));

        /// <summary>Such a row shows a button and binds it in one step.</summary>
        private static bool IsRowOfUsers(SceneObject row) => row.Components.Any(view => view is UserFieldView or UserPartyFieldView);
    }
}
