using Platform;

// Counts up under the key "Coins", printing each value once it is written, until killed.
using var store = PreferenceStore.OpenAt(args[0]);
for (int i = 1; ; i++)
{
    store.SetInt("Coins", i);
    Console.Out.WriteLine(i);
    Console.Out.Flush();
}
