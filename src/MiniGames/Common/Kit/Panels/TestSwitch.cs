namespace Tambor.Kit;

/// <summary>A game's cheat on the developer panel, such as endless time.</summary>
public sealed record TestSwitch(string Name, string Caption, string English, Func<bool> Read, Action<bool> Write)
{
    /// <summary>The cheat's switch, which writes it when toggled; <see cref="Show"/> puts the cheat as it stands on it.</summary>
    public Node Toggle(Picture icon, bool isOn = true) => Ui.Switch(Name, icon, Caption, English, isOn).OnToggle(Write);

    /// <summary>Sets the switch below <paramref name="panel"/> to the cheat as it stands, without writing it.</summary>
    public void Show(Node panel) => panel.Get<Toggle>(Name).SetSilently(Read());
}
