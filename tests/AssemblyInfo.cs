// A process holds one run at a time.
[assembly: CollectionBehavior(CollectionBehavior.CollectionPerAssembly)]
