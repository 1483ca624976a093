namespace Tarnwick.Publisher;

// TODO: the SDK's facade.
public static class Murrel;
