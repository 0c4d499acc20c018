using System.Text;
using Platform;

namespace Game.Controls;

/// <summary>The default keys as a Markdown table: the README shows exactly this (a test holds them together).</summary>
public static class KeyTable
{
    public static string Markdown()
    {
        var bindings = new InputBindings();
        bindings.Register(GameActions.Table.Select(e => e.Action));
        var table = new StringBuilder("| action | keys | gamepad |\n|---|---|---|\n");
        foreach (var entry in GameActions.Table)
            table.Append($"| {entry.Label} | {KeyHint.KeysOf(bindings, entry.Action)} | {(entry.Pad.Length > 0 ? entry.Pad : "-")} |\n");
        return table.ToString();
    }
}
