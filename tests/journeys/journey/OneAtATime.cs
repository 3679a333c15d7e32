// The engine, the game's state and the error log all belong to the process.
[assembly: CollectionBehavior(CollectionBehavior.CollectionPerAssembly)]
