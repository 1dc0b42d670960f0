namespace Homeroom.Platform;

/// <summary>The application that a phone runs the game in. Its methods are called by name, and it calls components back by name.</summary>
public interface IPhoneHost
{
    void Call(string method, params object[] arguments);

    T Ask<T>(string method);
}
