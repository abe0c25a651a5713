using Cloudrail.Engine;

namespace Cloudrail.Game.Campaign;

/// <summary>The campaign's courses in level order, as the content hands them to the engine at start.</summary>
public sealed class CourseBook : IEngineService<CourseBook>
{
    private IReadOnlyList<Course> courses = [];

    /// <summary>The running engine's book.</summary>
    public static CourseBook Current => EngineContext.Current.Service<CourseBook>();

    public static CourseBook Create(EngineContext engine) => new();

    /// <summary>Every course, element i being level i.</summary>
    public IReadOnlyList<Course> Courses
    {
        get => courses;
        set
        {
            for (int i = 0; i < value.Count; i++)
                if (value[i].Level != i) throw new ArgumentException($"Course {i} of the book says it is level {value[i].Level}.", nameof(value));
            courses = value;
        }
    }

    /// <summary>The course of a level; null for a level the campaign has none of.</summary>
    public Course? Find(int level) => level >= 0 && level < courses.Count ? courses[level] : null;
}
