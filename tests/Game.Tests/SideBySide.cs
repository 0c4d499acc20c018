// The game keeps class-wide values (the taxi's flags, the wallet, the ad framework's state), and most tests build
// scenes that read and write them: those share the assembly's one collection and run one at a time. A test class
// that touches none of them, nor builds a game scene, names a collection of its own and runs beside the others.
[assembly: CollectionBehavior(CollectionBehavior.CollectionPerAssembly)]
