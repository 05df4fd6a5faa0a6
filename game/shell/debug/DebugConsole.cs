/*
 * Builds its rows once, on creation, by reflecting over the objects in DebugOptions.Containers. A
 * writable int property becomes a number row that reads and writes the live container, and a
 * method without parameters becomes a button. What the console shows therefore follows the member
 * names, and renaming a member renames its row.
 */
using System.Reflection;

namespace Runtime.Utility;

/// <summary>Lists the options of every registered container: its whole-number properties, and its actions.</summary>
public sealed class DebugConsole : SystemPanel
{
    /// <summary>
    /// DeclaredOnly keeps out inherited members. ToString, for one, takes no parameters and would
    /// otherwise reach CreateDelegate, which throws for a method that returns a value.
    /// </summary>
    private const BindingFlags Own = BindingFlags.Instance | BindingFlags.Public | BindingFlags.DeclaredOnly;

    public required SceneObject rows;
    public required Template<DebugNumberRow> numberTemplate;
    public required Template<Button> actionTemplate;

    protected override void OnCreate()
    {
        foreach (var container in DebugOptions.Containers)
        {
            foreach (var property in container.GetType().GetProperties(Own))
                if (property.PropertyType == typeof(int) && property.CanWrite)
                    numberTemplate
                        .Instantiate(rows)
                        .Bind(
                            property.Name,
                            () => (int)property.GetValue(container)!,
                            value => property.SetValue(container, value)
                        );
            // IsSpecialName leaves out the property getters, which take no parameters either. A
            // method that passes must return void to fit Action.
            foreach (var method in container.GetType().GetMethods(Own))
                if (!method.IsSpecialName && method.GetParameters().Length == 0)
                    AddAction(method.Name, method.CreateDelegate<Action>(container));
        }
    }

    private void AddAction(string name, Action action)
    {
        var button = actionTemplate.Instantiate(rows);
        // The template needs a label somewhere in its tree, as First throws when there is none.
        button.Object.Name = button.Object.AllInTree<Label>().First().Text = name;
        button.Clicked += Close;
        button.Clicked += action;
    }
}

/// <summary>A number in the debug console, with buttons that step it.</summary>
public sealed class DebugNumberRow : Component
{
    public required Label title;
    public required Label value;
    public required (Button Button, int Step)[] steppers;

    public void Bind(string name, Func<int> get, Action<int> set)
    {
        (title.Text, value.Text) = (name, $"{get()}");
        foreach (var (button, step) in steppers)
        {
            // The format writes the sign out: for Level, the steps 1 and -10 give buttons named
            // Level+1 and Level-10.
            button.Object.Name = $"{name}{step:+0;-0}";
            button.Clicked += () =>
            {
                set(get() + step);
                // Read back from the property, so that the label shows what the setter made of the
                // value.
                value.Text = $"{get()}";
            };
        }
    }
}
