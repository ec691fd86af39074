using System.Globalization;
using System.Text;

namespace Riddlebox.Framework;

/// <summary>Makes nodes into buttons. Screens, dialogs and a build's own bindings all go through these.</summary>
public static class Binding
{
    private static readonly CompositeFormat MissingChild = CompositeFormat.Parse("対象のUIが見つかりません.:{0}");

    public static Node OnClick(this Node node, Action action) => node.On(CallbackType.PointerClick, action);

    /// <summary>A click without press feedback, for pictures and cards that fill much of the screen.</summary>
    public static Node OnTap(this Node node, Action action) => node
        .On(CallbackType.PointerDown, () => { }, CustomClickEvent.Animation.None)
        .On(CallbackType.PointerUp, () => { }, CustomClickEvent.Animation.None)
        .OnClick(action);

    /// <summary>Makes a descendant a button. One that the layout lacks is only logged.</summary>
    public static void Bind(this Node node, string path, CallbackType type, Action action)
    {
        if (node.Find(path)?.On(type, action) is null)
        {
            Log.Info(string.Format(CultureInfo.InvariantCulture, MissingChild, path));
        }
    }

    public static Node On(
        this Node node,
        CallbackType type,
        Action action,
        CustomClickEvent.Animation animation = CustomClickEvent.Animation.Default)
    {
        var button = node.GetOrNone<CustomClickEvent>() ?? node.Add(new CustomClickEvent());
        button.RegisterCallback(type, action, animation);
        return node;
    }
}
