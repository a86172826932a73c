namespace Mossgrave.Art.People;

internal enum Grip { None, Carried, Swung, Nocked, Drawn, Loosed }
