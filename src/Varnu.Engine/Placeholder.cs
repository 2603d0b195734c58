namespace Varnu.Engine;

// PENDING(web): keeps the namespace in being until the project has a type of its own.
public static class EnginePlaceholder;
